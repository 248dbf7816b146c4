/*
 * Drives three components on one spawned ornament by stepping a headless run. The 270 frames lift
 * it by 12.5 and turn it by 90 degrees, and the further 0.6 seconds carry it past its lifetime of
 * 5.
 */
namespace Quorvin.Tests.Play;

public sealed class OrnamentTests
{
    [Fact]
    public void AnOrnamentFloatsFromWhereItStoodTurnsAndGoesOnTime()
    {
        using var game = new HeadlessRun();
        var ornament = SceneObject.Spawn("Ornament");
        ornament.Transform.LocalPosition = new Vector2(5, 100);
        ornament.Add(new FloatWithCurve { floating = t => t });
        ornament.Add(new RotateAllTheTime());
        ornament.Add(new SpriteLifetime { lifetime = 5 });

        game.Frames(270);
        Assert.True(Vector2.Distance(new Vector2(5, 112.5f), ornament.Transform.LocalPosition) < 0.2);
        Assert.Equal(90, ornament.Transform.Rotation, 0.5);

        game.Wait(0.6);
        Assert.False(ornament.IsAlive);
    }
}
