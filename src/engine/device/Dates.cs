namespace Quorvin.Engine.Device;

/// <summary>
/// Shifts a date and stops at either end of the calendar instead of failing. A date read from a save, a file or the
/// system may lie at an end, and one shift that fails there would fail every start after it.
/// </summary>
public static class Dates
{
    extension(DateTime time)
    {
        /// <summary>The time shifted by the span, or the end of the calendar that lies in the way. The kind stays.</summary>
        public DateTime Plus(TimeSpan span) => new(
            span.Ticks > DateTime.MaxValue.Ticks - time.Ticks ? DateTime.MaxValue.Ticks
            : span.Ticks < -time.Ticks ? DateTime.MinValue.Ticks
            : time.Ticks + span.Ticks,
            time.Kind);

        /// <inheritdoc cref="Plus"/>
        public DateTime PlusSeconds(int seconds) => time.Plus(TimeSpan.FromSeconds(seconds));
    }
}
