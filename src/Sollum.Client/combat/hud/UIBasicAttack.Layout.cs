namespace Sollum.Client;

public partial class UIBasicAttack
{
    /// <summary>The corner of the HUD that holds these buttons, and the skill slots round them.</summary>
    public const string SkillBarPath = MainScene.Hud + "/UISkillBar";

    /// <summary>How far the middle of the attack button is from the right and from the bottom.</summary>
    public const float Hub = 130;

    /// <summary>The corner with these buttons in it, for the skill bar to fill.</summary>
    public UiRect Layout()
    {
        var attack = Round("btnBasicAttack", "mh_saldiri_tam", 190, out _basicAttackImage).OnClick(Attack);
        _btnChangeTarget = Round("btnChangeTarget", "mh_hedef_oyuncu", 96, out _changeTargetImage)
            .OnClick(ChangeTarget);
        KitSpriteleri(_basicAttackImage.Sprite, _changeTargetImage.Sprite);
        return Kit.Group(
                "UISkillBar",
                Kit.Group("btnBasicAttack", attack).Sized(190, 190).Around(Hub, Hub),
                _btnChangeTarget.Around(64, 550),
                Round("btnMonsterAttack", "mh_hedef_canavar", 96, out _).OnClick(ChangeTargetMonster).Around(170, 550),
                // Above the monster button, beside the cancel button: left of the target row it would sit on the
                // collection race's panel, which hangs from the right column.
                Round("btnPartyTarget", "mh_hedef_parti", 96, out _)
                    .OnClick(ChangePartyTarget)
                    .Around(150, 662)
                    .Bind(out _btnChangePartyTarget)
                    .Hidden(),
                Kit.IconButton("btnCancelTarget", "sb_x", 62)
                    .OnClick(CancelTarget)
                    .Around(64, 640)
                    .Bind(out _btnCancelTarget)
                    .Hidden()
            )
            .At(Anchors.BottomRight, 0, 0, 720, 720)
            .With(this);
    }

    /// <summary>A button whose picture is a child of the same name.</summary>
    private static Button Round(string name, string sprite, float size, out Image face) =>
        Kit.Group(
                name,
                Kit.Icon(name, size, sprite)
                    .Set(image => (image.TakesHits, image.HitPadding) = (true, Kit.DiscHitPadding(size)))
                    .Bind(out face)
            )
            .Sized(size, size)
            .Add(new Button { TargetGraphic = face });
}
