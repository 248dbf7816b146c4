namespace Quorvin.Play;

/// <summary>Converts between a turn in the plane, in degrees, and the quaternion in which the profile stores it.</summary>
internal static class PlaneRotation
{
    public static Quaternion ToQuaternion(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    public static float ToDegrees(Quaternion rotation) => float.RadiansToDegrees(2 * MathF.Atan2(rotation.Z, rotation.W));
}
