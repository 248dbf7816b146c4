namespace Quorvin.Play;

/// <summary>The physics layers that the rules switch between. The scene says which of them collide.</summary>
public static class MachineLayers
{
    public const string Item = "Item";
    public const string FlushedItem = "FlushedItem";
    public const string MovingClaw = "MovingClaw";
    public const string GrabbingClaw = "GrabbingClaw";
}
