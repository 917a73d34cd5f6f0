namespace Sollum.Client;

public partial class UIBasicAttack
{
    /// <summary>The corner of the HUD that holds these buttons, and the skill slots round them.</summary>
    public const string SkillBarPath = MainScene.Hud + "/UISkillBar";

    [ScenePiece(MainScene.Hud)]
    private Component Layout()
    {
        var attack = Round("btnBasicAttack", "mh_saldiri_tam", 190, out _basicAttackImage).OnClick(Attack);
        _btnChangeTarget = Round("btnChangeTarget", "mh_hedef_oyuncu", 96, out _changeTargetImage)
            .OnClick(ChangeTarget);
        KitSpriteleri(_basicAttackImage.Sprite, _changeTargetImage.Sprite);
        return Kit.Group(
                "UISkillBar",
                Around(Kit.Group("btnBasicAttack", attack).Sized(190, 190), 140, 140),
                Around(_btnChangeTarget, 70, 590),
                Around(Round("btnMonsterAttack", "mh_hedef_canavar", 96, out _).OnClick(ChangeTargetMonster), 176, 590),
                Around(Round("btnPartyTarget", "mh_hedef_parti", 96, out _).OnClick(ChangePartyTarget), 282, 590)
                    .Bind(out _btnChangePartyTarget)
                    .Hidden(),
                Around(Kit.IconButton("btnCancelTarget", "sb_x", 62).OnClick(CancelTarget), 70, 680)
                    .Bind(out _btnCancelTarget)
                    .Hidden()
            )
            .At(Anchors.BottomRight, 0, 0, 720, 720);
    }

    /// <summary>A button whose picture is a child of the same name.</summary>
    private static Button Round(string name, string sprite, float size, out Image face) =>
        Kit.Group(name, Kit.Icon(name, size, sprite).Set(image => image.TakesHits = true).Bind(out face))
            .Sized(size, size)
            .Add(new Button { TargetGraphic = face });

    /// <summary>Centres a part on a point, measured from the bottom right corner.</summary>
    private static T Around<T>(T part, float left, float up)
        where T : Component =>
        part.At(Anchors.BottomRight, -left, up).Set(_ => part.Object.Rect.Pivot = Anchors.Center);
}
