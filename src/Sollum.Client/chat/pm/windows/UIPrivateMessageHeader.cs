/*
 * Holds what is known of one correspondent and draws it as a row cloned by
 * UIPrivateMessageController.GetPM. The controller fills the row through SetData, and a click
 * passes the row back to it through OpenPM or RemovePM. HasNewMessage drives both the row's own
 * highlight in OnUpdate and, through CheckNewMessage, the badge on the collapsed button.
 */
namespace Sollum.Client;

/// <summary>One correspondent in the list of conversations: a number, the name, a highlight while messages wait.</summary>
public sealed partial class UIPrivateMessageHeader : Component
{
    /// <summary>The lavender of a game master's name.</summary>
    public static readonly Color GMNameColor = new(0.654902f, 0.5490196f, 1, 1);

    public static readonly Color ClanNameColor = new(0, 1, 0, 1);
    public static readonly Color FriendNameColor = new(1, 0.9215686f, 0.01568628f, 1);

    private Label _txtName = null!,
        _txtPMIndex = null!;
    private Button _btnOpen = null!,
        _btnRemove = null!;
    private Image _imgBG = null!;
    private float _spriteChangeTimer;
    /// <summary>
    /// Stays false on the hidden template, which keeps OnUpdate from animating it.
    /// </summary>
    private bool _created;

    public int SocketID { get; private set; } = -1;
    public string strName { get; private set; } = "";
    public byte bNation { get; private set; }
    public byte Level { get; private set; }
    public bool IsGM { get; private set; }
    public bool IsClanMember { get; private set; }
    public bool IsFriend { get; private set; }
    public bool HasNewMessage { get; set; }

    /// <summary>The highlight that shows while messages wait.</summary>
    public Image Highlight => _imgBG;

    protected override void OnCreated()
    {
        // The template itself is never a correspondent.
        if (UIPrivateMessageController.instance is not { } window || !Object.IsActive)
            return;
        _created = true;
        _imgBG.Toggle(false);
        // Raised before it is read, so the first row shows [1]. Numbers are not reused while rows
        // remain: with [1], [2] and [3] made and [2] removed, the next row is [4].
        window.ReceivedPMCounts++;
        _txtPMIndex.Text = $"[{window.ReceivedPMCounts}]";
    }

    public void OpenPM()
    {
        if (UIPrivateMessageController.instance is not { } window)
            return;
        window.ShowContent(this);
        // Must be cleared before CheckNewMessage, which scans all headers and would otherwise
        // still count this one.
        HasNewMessage = false;
        window.CheckNewMessage();
        _imgBG.Toggle(false);
    }

    public void RemovePM() => UIPrivateMessageController.instance?.RemovePM(this);

    /// <summary>
    /// Called again for a known partner on each message and on a rename; the row's number and
    /// HasNewMessage are left as they are.
    /// </summary>
    public void SetData(string name, int socketId, byte nation, bool isGm, bool isClan, bool isFriend, byte level)
    {
        (strName, SocketID, bNation, IsGM, IsClanMember, IsFriend, Level) = (
            name,
            socketId,
            nation,
            isGm,
            isClan,
            isFriend,
            level
        );
        var (prefix, color) = NameLook(isGm, isClan, isFriend);
        // The level shows only when no rank prefix applies and it is not 0: level 60 gives
        // "[Lv.60]" before the name, while a friend of level 60 gets just "[Friend] ".
        var shown = prefix == "" && level != 0 ? $"[Lv.{level}]" + prefix : prefix;
        _txtName.Text = shown + RichText.Literal(name);
        _txtName.Color = color;
    }

    /// <summary>The prefix and colour of a partner's name: a game master before a clan member before a friend.</summary>
    public static (string Prefix, Color Color) NameLook(bool isGm, bool isClan, bool isFriend) =>
        isGm ? ("[GM] ", GMNameColor)
        : isClan ? ("[Clan] ", ClanNameColor)
        : isFriend ? ("[Friend] ", FriendNameColor)
        : ("", Color.White);

    protected override void OnUpdate()
    {
        if (!_created)
            return;
        if (PeltaTemasi.Bu(this))
        {
            _imgBG.Toggle(HasNewMessage);
            // Swings between 1 and 0.15 (0.575 plus or minus 0.425), one full wave per unit of
            // unscaled time, so it goes on when game time is slowed.
            _imgBG.Alpha = HasNewMessage ? 0.575f + 0.425f * MathF.Cos(2 * MathF.PI * Time.Unscaled) : 1;
            return;
        }
        if (!HasNewMessage)
        {
            _imgBG.Toggle(false);
            return;
        }
        if (Time.Scaled < _spriteChangeTimer)
            return;
        // Without this theme the highlight blinks instead, changing over every 0.5 of scaled time.
        _spriteChangeTimer = Time.Scaled + 0.5f;
        _imgBG.Toggle(!_imgBG.Object.IsActiveSelf);
    }
}
