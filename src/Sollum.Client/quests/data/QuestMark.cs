namespace Sollum.Client;

/// <summary>The mark over an NPC with a quest: a picture that faces the camera, floats above the name plate and bobs.</summary>
public sealed class QuestMark : Component
{
    private const float Size = 1.2f;
    private const float Bob = 0.08f;
    private const float BobsPerSecond = 0.7f;
    private const float ClearanceAbovePlate = 6;

    private Transform _picture = null!;
    private float _phase;

    /// <summary>The template that the quest service copies: the mark of a quest to take, or of one to hand in.</summary>
    public static SceneObject Layout(bool completed)
    {
        var root = new SceneObject(completed ? "QuestCompletedMark" : "QuestAvailableMark");
        var sprite = KorumaliKaynak.Load<Sprite>(completed ? "UI/gorev/npc_gorev_tamam" : "UI/gorev/npc_gorev_var");
        var picture = new SceneObject("picture", root).Add(new WorldSprite { Sprite = sprite, SortOrder = 10 });
        if (sprite is not null)
            picture.Transform.LocalScale = new Vector3(Size * sprite.PixelsPerUnit / sprite.Region.Size.Y);
        root.Add(new QuestMark { _picture = picture.Transform });
        return root;
    }

    protected override void OnEnabled() => _phase = Dice.Value * 10;

    protected override void OnLateUpdate()
    {
        if (IsimPlakasiUstu.Kamera is not { } camera)
            return;
        _picture.Rotation = camera.Transform.Rotation;
        var height = Size / 2;
        if (IsimPlakasiUstu.EkranUstY(Object.GetInAncestors<UnitBase>(), out var plateTop))
            height = IsimPlakasiUstu.YukseklikBul(camera, Transform.Position, Size / 2, plateTop + ClearanceAbovePlate);
        var bob = Bob * MathF.Sin(MathF.Tau * BobsPerSecond * (Time.Scaled + _phase));
        _picture.LocalPosition = new Vector3(0, Math.Max(height, Size / 2) + bob, 0);
    }
}
