namespace Sollum.ContentBuilder;

/// <summary>A monster or townsperson: one skinned shape, so that it takes one draw call.</summary>
/// <param name="Repertoire">Its clips, which several creatures may share.</param>
public sealed record Creature(Shape Shape, Rig Rig, Repertoire Repertoire, float Scale = 1)
{
    public static Creature Of(NpcModel model) =>
        model switch
        {
            NpcModel.Snake => Snake.Make(),
            NpcModel.Mushroom => Mushroom.Make(),
            NpcModel.Boar => Beasts.Boar(),
            NpcModel.Wolf => Beasts.Wolf(),
            NpcModel.Drake => Beasts.Drake(),
            NpcModel.Spider => Spider.Make(),
            NpcModel.Goblin => Brutes.Goblin(),
            NpcModel.Skeleton => Brutes.Skeleton(),
            NpcModel.Golem => Brutes.Golem(),
            NpcModel.ChaosStone => ChaosStone.Make(),
            NpcModel.CenterArtifact => ChaosStone.Artifact(),
            _ => Townsperson.Make(model),
        };

    /// <summary>A pair of eyes, given the middle of the right one.</summary>
    public static Shape Eyes(float x, float y, float z, float size, Tint tint) =>
        Shape
            .Join(
                Shapes.Gem(size, size * 1.5f, tint),
                Shapes.Gem(size * 0.55f, size * 1.4f, Palette.Ink).At(size * 0.35f, 0, size * 0.45f)
            )
            .At(x, y, z)
            .Paired();
}
