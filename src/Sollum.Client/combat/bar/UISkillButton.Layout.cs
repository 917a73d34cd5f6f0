/*
 * Builds one button of the skill bar from layered pictures, labels and small buttons. Layout puts
 * the tree together, with Face for the round icon and its shades and ReadyFlash for the short
 * animation. The Bind calls fill the fields while the tree is built, so nothing may read them
 * before that. Later children lie over earlier ones, which makes the order of the parts matter.
 */
namespace Sollum.Client;

public sealed partial class UISkillButton
{
    private const string ReadyClip = "FX1";
    /// <summary>
    /// The pictures are numbered from 0, so ten frames are ready_0 to ready_9.
    /// </summary>
    private const int ReadyFrames = 10;

    /// <summary>
    /// The picture the icon is built with, kept because the icon's own sprite is replaced when a
    /// skill is shown.
    /// </summary>
    private Sprite? _defaultIcon;
    private Image _imgIcon = null!;
    /// <summary>
    /// A dark sweep over the icon. At a fill of 0 it covers nothing, and at 1 the whole disc.
    /// </summary>
    private Image _imgCooldown = null!;
    private Image _imgCooldownBackground = null!;
    private Image _imgCooldownEnd = null!;
    private Image _imgNoMana = null!;
    private Image _imgLocked = null!;
    private Image _imgToggle = null!;
    private Image _imgAimBase = null!;
    private Image _imgAimHandle = null!;
    private Image _imgBarBackground = null!;
    private Label _txtCooldown = null!;
    private Label _txtItemCount = null!;
    private Label _txtBarNumber = null!;
    /// <summary>
    /// The plate that holds the number label, so switching it off hides both together.
    /// </summary>
    private SceneObject _barNumberHolder = null!;
    private Button _btnGenieLock = null!;
    private Button _btnRemoveBuff = null!;
    private SpriteAnimationController _spriteAnimation = null!;

    /// <summary>
    /// The index counts from 0 but the object's name from 1, so index 0 is SkillBtn1. SkillRings
    /// finds the buttons by these names, and the digit keys add SkillButtonIndex to Digit1, so both
    /// numberings must hold.
    /// </summary>
    public UISkillButton Layout(int index)
    {
        // Face comes early so that the lock, texts, toggle mark and flash lie over the icon.
        // AimBase is 226 wide on a button of 104, so it has its own canvas with a higher sort
        // order to draw over the neighbouring buttons, and that canvas takes no hits, so it does
        // not catch the pointer.
        var root = Kit.Group(
            $"SkillBtn{index + 1}",
            Kit.Icon("BarBg", 190, "kit/glow").Colored(Color.Black.WithAlpha(0.8f)).Bind(out _imgBarBackground),
            Face(),
            Kit.Icon("imgLocked", 40, "kit/lock").Hidden().Bind(out _imgLocked),
            Number("txtCooldown", 32).Fill(12).Bind(out _txtCooldown),
            Number("txtItemCount", 22).At(Anchors.Bottom, 0, 10, 80, 28).Bind(out _txtItemCount),
            Kit.Icon("imgToggle", 34, "sb_toggle").At(Anchors.BottomRight, 2, -2).Hidden().Bind(out _imgToggle),
            ReadyFlash().Bind(out _spriteAnimation),
            Kit.Icon("imgCooldownEnd", 60, "kit/star").Hidden().Bind(out _imgCooldownEnd),
            Kit.Image(
                    "BarNumber",
                    "kit/hud_panel",
                    Number("txtBarNumber", 19).Colored(Kit.Gold).Fill().Bind(out _txtBarNumber)
                )
                .At(Anchors.TopLeft, -6, 2, 42, 28)
                .BindObject(out _barNumberHolder),
            Kit.IconButton("btnRemoveBuff", "sb_x", 42)
                .At(Anchors.TopRight, 8, 8)
                .OnClick(RemoveBuff)
                .Hidden()
                .Bind(out _btnRemoveBuff),
            Kit.IconButton("btnGenieLock", "sb_auto_lock", 98).OnClick(CinDurdur).Hidden().Bind(out _btnGenieLock),
            Kit.Image("AimBase", "mh_joy_taban", Kit.Icon("AimHandle", 76, "kit/joystick_knob").Bind(out _imgAimHandle))
                .Sized(226, 226)
                .With(
                    new Canvas
                    {
                        OwnSorting = true,
                        SortOrder = 1,
                        TakesHits = false,
                    }
                )
                .Hidden()
                .Bind(out _imgAimBase)
        );
        (_defaultIcon, SkillButtonIndex) = (_imgIcon.Sprite, index);
        // Called after the tree is built, as the number's label and holder are null until then.
        SetBarNumber(index);
        // The component is added to the root, so its Object is the whole SkillBtn and not just the
        // icon.
        return root.Sized(104, 104).Add(this);
    }

    /// <summary>
    /// Starts with no text, so a label shows nothing until it is given some. The outline keeps
    /// white digits readable on a bright icon.
    /// </summary>
    private static Label Number(string name, float size) =>
        Kit.Label(name, "", size, Alignment.Center).Bold().Outlined().Colored(Color.White);

    private static SpriteAnimationController ReadyFlash()
    {
        // Ten frames at 30 a second last a third of a second. The clip does not loop, so it comes
        // to rest on its last frame.
        var clip = new SpriteAnimationClip
        {
            ClipName = ReadyClip,
            FramePerSeconds = 30,
            Loop = false,
            Sprites = [.. Enumerable.Range(0, ReadyFrames).Select(frame => Kit.Sprite($"skillbar/ready_{frame}"))],
        };
        // The first and the last frame are clear.
        var image = Kit.Icon("imgReady", 150, "skillbar/ready_0");
        // The controller shares the image's object and drives its sprite. It is returned in place
        // of the image so that Layout can bind it.
        return image.Add(new SpriteAnimationController { ImgSprite = image, SpriteAnimationClips = [clip] });
    }

    /// <summary>The icon, and the shades that lie over it, cut to a disc.</summary>
    private Image Face() =>
        Kit.Panel(
                "Mask",
                "kit/circle",
                Kit.Image(
                        "SkillBtn",
                        "sb_empty",
                        Shade("imgNoMana", new Color(0.1f, 0.15f, 0.7f, 0.6f)).Bind(out _imgNoMana),
                        Shade("imgCooldownBg", Color.Black.WithAlpha(0.3f)).Bind(out _imgCooldownBackground),
                        Kit.Filled("imgcoldown", "kit/white", ImageFill.CounterClockwise)
                            .Colored(Color.Black.WithAlpha(0.6f))
                            .Fill()
                            .Set(sweep => sweep.FillAmount = 0)
                            .Holding(Kit.Backdrop("Frame", "kit/round_frame"))
                            .Bind(out _imgCooldown)
                    )
                    .Fill(-2)
                    .Bind(out _imgIcon)
            )
            .Sized(102, 102)
            .Colored(Color.Rgb(0x10141B))
            .Set(disc => disc.HitPadding = Kit.DiscHitPadding(102))
            .With(new StencilMask { ShowsGraphic = true });

    /// <summary>
    /// Has no sprite, so it is a flat colour over the whole icon. The disc's stencil in Face cuts
    /// it round, and it stays hidden until it is switched on.
    /// </summary>
    private static Image Shade(string name, Color color) => Kit.Image(name, null).Colored(color).Fill().Hidden();
}
