/*
 * Builds the task bar as a single row that sizes itself to its buttons. Face makes the picture and
 * caption, and Key or SitKey turns it into a button or a toggle. Some keys get their handler here,
 * while those bound to fields are wired in OnAwake, so a new key needs one or the other, not both.
 */
namespace Sollum.Client;

public partial class UITaskBarController
{
    private const float KeySize = 46;

    // The bar's left end stands clear of the chat input, and it grows rightwards as keys come, up to the skill bar's
    // pager: the three share the bottom edge. The party's "Leave" comes last, so that no key moves when it shows.
    private const float LeftEnd = 670 - 960;
    /// <summary>
    /// How far each ornament is pushed out past its end of the bar.
    /// </summary>
    private const float OrnamentReach = 46;

    private Button _btnCharacter = null!,
        _btnMap = null!,
        _btnDisband = null!,
        _btnCommand = null!,
        _btnTown = null!,
        _btnTrade = null!,
        _btnExit = null!;

    private static Button Key(string name, string caption, Action action) => Key(name, caption).OnClick(action);

    /// <summary>A key that the bar wires itself when it is created.</summary>
    private static Button Key(string name, string caption) => Face(name, caption).Add<Button>();

    /// <summary>
    /// One name gives both the object and its picture: "town" becomes "btn_town" and
    /// "hud/task_town". A new key therefore needs a sprite under that name.
    /// </summary>
    private static Image Face(string name, string caption) =>
        Kit.Panel(
                "btn_" + name,
                "hud/task_" + name,
                Kit.Label(Kit.CaptionName, caption, 14, Alignment.Center)
                    .Bold()
                    .Set(label => label.Font = KorumaliKaynak.Load<Font>("Fonts/RobotoSlab-Regular"))
                    .At(Anchors.Bottom, 0, -20, KeySize + 4, 20)
            )
            .Sized(KeySize, KeySize);

    /// <summary>
    /// Created without a sprite, which PeltaTemasi.AltLogo supplies by object name. Being
    /// unarranged, it takes no place in the row of keys.
    /// </summary>
    private static Image Ornament(string name, Vector2 end, float x) =>
        Kit.Image(name, null).At(end, x, 0, 56, 28).Unarranged();

    private static Toggle SitKey()
    {
        // The same image is both a child of the key and the toggle's mark, so the toggle can show
        // it while the player sits.
        var mark = Kit.Image("Checkmark", "kit/slot_selected").Fill(-2);
        return Face("sit", "Sit").Holding(mark).Add(new Toggle { Mark = mark });
    }

    /// <summary>
    /// LeftEnd comes to -290 from the bottom middle. With the pivot at the bottom left that edge
    /// stays put, and the fitter widens the bar to the right when the hidden "Leave" key appears.
    /// </summary>
    [ScenePiece(HudLayer.TaskBar)]
    private Component Layout() =>
        Kit.Row(
                "ui_taskbar",
                2,
                Kit.Panel("plate", "hud/plate").Fill(new Insets(0, 0, 0, -12)).Unarranged(),
                Ornament("bg", Anchors.BottomLeft, -OrnamentReach),
                Ornament("bg (1)", Anchors.BottomRight, OrnamentReach),
                Key("character", "Hero").Bind(out _btnCharacter),
                Key("inventory", "Bag", OpenInventory),
                Key("skills", "Skills", OpenSkills),
                Key("map", "Map").Bind(out _btnMap),
                Key("attack", "Attack", Attack),
                Key("run", "Run", ToggleRun),
                Key("camera", "Turn", TurnCamera),
                SitKey().Bind(out _toggleSitdown),
                Key("town", "Town").Bind(out _btnTown),
                Key("trade", "Trade").Bind(out _btnTrade),
                Key("command", "Menu").Bind(out _btnCommand),
                Key("exit", "Exit").Bind(out _btnExit),
                Key("disband", "Leave").Hidden().Bind(out _btnDisband)
            )
            .Padded(new Insets(10, 8, 10, 22))
            .With(new ContentFitter { Horizontal = ContentFit.Preferred })
            .At(Anchors.Bottom, LeftEnd, 0)
            .Set(bar => bar.Object.Rect.Pivot = Anchors.BottomLeft)
            .Height(80);
}
