namespace Quorvin.Engine.Frames;

/// <summary>The components that take one of the per-frame messages, in the order of their creation.</summary>
internal sealed class MessageList(Message message)
{
    private readonly List<Component> components = [];

    public void Add(Component component) => components.Add(component);

    public void Send()
    {
        var anyGone = false;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            var component = components[i];
            if (component.IsRunning && component.HasStarted)
            {
                component.Deliver(message);
            }

            anyGone |= component.IsGone;
        }

        if (anyGone)
        {
            components.RemoveAll(component => component.IsGone);
        }
    }
}
