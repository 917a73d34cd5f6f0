namespace Sollum.Client.Tests;

/// <summary>The ring of marks that an area spell lays on the ground under its blast.</summary>
public sealed class GroundMarkTests
{
    private const int FlameBurst = 110005;

    [Scenario(Window = true)]
    public void An_area_spells_mark_grows_spins_and_fades_after_two_seconds_of_real_time()
    {
        using var game = new Game().Still().ToWorld();
        game.StandAt(112, 96);
        (SmoothLookAt.instance!.xDeg, SmoothLookAt.instance.yDeg) = (0, 30);
        game.Run(1.5f);
        var at = Game.Hero.Transform.Position + new Vector3(0, 0, 4);
        var blast = Game.Skill(FlameBurst).TargetFX.GetFX()!.Clone(at, Quaternion.Identity);
        var mark = blast.FindDeep("ground mark")!.Get<RotationForDecal>()!;
        var colour = mark._decalRenderer!.OwnMaterial!;
        var start = Time.RealPrecise;

        game.Step();
        var (heading, from) = (Heading(mark), Time.Scaled);
        game.Step();
        var turned = Math.Abs((Heading(mark) - heading + 540) % 360 - 180);
        Assert.Equal(36 * (Time.Scaled - from), turned, 0.01f);
        Assert.True(mark.Transform.LocalScale.X < mark._targetScale.X);
        game.Until(() => mark.Transform.LocalScale == mark._targetScale);
        game.Picture("fx-ground-mark");

        while (Time.RealPrecise - start < 1.95)
        {
            Assert.Equal(1, colour.Color.A, 0.001f);
            game.Step();
        }
        game.Until(() => colour.Color.A == 0);
        Assert.InRange(Time.RealPrecise - start, 2.45, 2.55);
    }

    // The mark turns about the vertical, along which it is projected: the heading of its x axis shows how far.
    private static float Heading(Component mark)
    {
        var across = Vector3.Transform(Vector3.UnitX, mark.Transform.Rotation);
        return float.RadiansToDegrees(MathF.Atan2(across.X, across.Z));
    }
}
