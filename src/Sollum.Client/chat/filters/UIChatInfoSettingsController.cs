/*
 * Decides which chat and info lines are hidden, and keeps the player's filter switches and font
 * sizes. InitializeDatas loads the stored list, brings it in line with the defaults and builds one
 * toggle per entry; a toggle then changes its entry in place, saves the whole list and updates the
 * static kill flags. IsBlocked reads the same entries, so a switch counts from the next line
 * tested. Until RestoreChatInfoFontSize or InitializeDatas has run, the list is empty and nothing
 * is blocked.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Client;

/// <summary>
/// The player's choices about what the chat and the info lines show: keyword filters, the kill-notice switches and the
/// two font sizes. They are stored, and the built-in filters can be replaced by the remote configuration.
/// </summary>
public sealed partial class UIChatInfoSettingsController : Singleton<UIChatInfoSettingsController>
{
    public const float DefaultFontSize = 16;

    private const string ListKey = "ChatInfoBlockTextDatas";
    private const string ChatSizeKey = "chatbar_font_size";
    private const string InfoSizeKey = "infobar_font_size";
    private const int AllKills = 1000,
        MyKills = 1100,
        PartyKills = 1200;

    /// <summary>The filters that every player has, replaceable by the remote configuration.</summary>
    public static List<ChatInfoBlockTextData> DefaultChatInfoBlockTextDatas { get; set; } =
    [
        new()
        {
            ID = AllKills,
            Value = "-",
            VisibleText = "Show All Kill Notices",
            Type = 0,
        },
        new()
        {
            ID = MyKills,
            Value = "-",
            VisibleText = "Show My Kill Notices",
            Type = 0,
        },
        new()
        {
            ID = PartyKills,
            Value = "-",
            VisibleText = "Show Party Kill Notices",
            Type = 0,
        },
        new()
        {
            ID = 1,
            Value = "Received,coins",
            VisibleText = "Show Coin Text",
            Type = 1,
        },
        new()
        {
            ID = 2,
            Value = "Received,exp",
            VisibleText = "Show Exp Text",
            Type = 1,
        },
        new()
        {
            ID = 3,
            Value = "received,damage,",
            VisibleText = "Show My Damage",
            Type = 1,
        },
        new()
        {
            ID = 4,
            Value = "Earned,loyalty",
            VisibleText = "Show Loyalty",
            Type = 1,
        },
        new()
        {
            ID = 5,
            Value = "Received,loyalty monthly",
            VisibleText = "Show Loyalty Monthly",
            Type = 1,
        },
        new()
        {
            ID = 6,
            Value = "inflicted,with,HP damage",
            VisibleText = "Show Target Damage",
            Type = 1,
        },
    ];

    /// <summary>
    /// Copies of the three kill entries' switches, static so that they can be read without an
    /// instance; CopyKillSwitch renews them on load and on each toggle.
    /// </summary>
    public static bool ShowAllKillNotices { get; set; } = true;
    public static bool ShowMyKills { get; set; } = true;
    public static bool ShowPartyKills { get; set; } = true;

    /// <summary>
    /// Also holds the idle-fading toggle, so that a rebuild clears it with the others.
    /// </summary>
    private readonly List<Toggle> _spawnedToggles = [];

    /// <summary>The player's list, empty until it is first read.</summary>
    public List<ChatInfoBlockTextData> SavedList { get; private set; } = [];

    public Slider SohbetKaydirici => _sliderChatFontSize;

    public Slider BilgiKaydirici => _sliderInfoFontSize;

    public UiRect SohbetListesi => _chatParent;

    public UiRect BilgiListesi => _infoParent;

    public static string ToJson(List<ChatInfoBlockTextData> list) =>
        JsonSerializer.Serialize(list, ChatFilterJson.Default.ListChatInfoBlockTextData);

    /// <summary>Reads a list in its stored form; a value that is not a list gives none.</summary>
    public static List<ChatInfoBlockTextData>? FromJson(string json)
    {
        try
        {
            // Stored text that is the JSON literal null also ends as null here, without an
            // exception.
            return JsonSerializer.Deserialize(json, ChatFilterJson.Default.ListChatInfoBlockTextData);
        }
        catch (JsonException exception)
        {
            Log.Warning("[UIChatInfoSettingsController] the stored filters do not read: " + exception.Message);
            return null;
        }
    }

    /// <summary>Takes the filters of the remote configuration; a value that does not read keeps the present ones.</summary>
    public static void TakeRemoteDefaults(RemoteValues values)
    {
        try
        {
            // The new defaults reach the player's list and the toggles only when InitializeDatas
            // next runs.
            DefaultChatInfoBlockTextDatas = values.Json("DefaultChatInfoBlockTextDatas", DefaultChatInfoBlockTextDatas);
        }
        catch (JsonException exception)
        {
            Log.Warning("[UIChatInfoSettingsController] the remote filters do not read: " + exception.Message);
        }
    }

    public bool IsBlockedInfoMessage(string text) => IsBlocked(text, 1);

    public bool IsBlockedChatMessage(string text) => IsBlocked(text, 0);

    /// <summary>Whether a blocked filter of that list matches: it holds every one of its words, exactly as written.</summary>
    public bool IsBlocked(string text, int type)
    {
        foreach (var entry in SavedList)
        {
            if (entry.IsNotBlocked || entry.Type != type)
                continue;
            if (Matches(text, entry.Value))
                return true;
        }
        return false;
    }

    /// <summary>Puts both sizes back from the store, and builds the filters' toggles again.</summary>
    public void RestoreChatInfoFontSize()
    {
        var (chat, info) = (
            PlayerManager.GetFloat(ChatSizeKey, DefaultFontSize),
            PlayerManager.GetFloat(InfoSizeKey, DefaultFontSize)
        );
        // The sliders are set silently, since their change handlers would write the values just
        // read back to the store.
        _sliderChatFontSize.SetSilently(chat);
        _sliderInfoFontSize.SetSilently(info);
        Apply(_txtChatTexts, chat);
        Apply(_txtInfoTexts, info);
        InitializeDatas();
    }

    public void SohbetBoyuUygula(float size)
    {
        // The slider moves silently and the handler is called by hand, so the size is stored and
        // applied once, even when the slider already stood there.
        _sliderChatFontSize.SetSilently(size);
        OnChatFontSizeChanged(size);
    }

    public void BilgiBoyuUygula(float size)
    {
        _sliderInfoFontSize.SetSilently(size);
        OnInfoFontSizeChanged(size);
    }

    public void OnChatFontSizeChanged(float size)
    {
        PlayerManager.SetFloat(ChatSizeKey, size);
        Apply(_txtChatTexts, size);
    }

    public void OnInfoFontSizeChanged(float size)
    {
        PlayerManager.SetFloat(InfoSizeKey, size);
        Apply(_txtInfoTexts, size);
    }

    /// <summary>Merges the stored list with the defaults, and makes a toggle for each entry.</summary>
    public void InitializeDatas()
    {
        // Without this a second call would leave two toggles for each entry.
        _spawnedToggles.DestroyAll();
        var defaults = DefaultChatInfoBlockTextDatas;
        // With nothing stored the defaults go through JSON and back, which gives new objects, so
        // the player's switches do not alter the defaults.
        var stored = FromJson(PlayerManager.GetString(ListKey, ToJson(defaults)));
        if (stored is null)
        {
            // An unreadable list is overwritten, so the player's earlier choices are gone and the
            // warning does not return at the next load.
            PlayerManager.SetString(ListKey, ToJson(defaults));
            stored = defaults.ConvertAll(entry => entry.Copy());
        }
        SavedList = stored;
        var changed = false;
        foreach (var entry in defaults)
        {
            // Only the ID is compared: an entry already stored keeps its own words, caption and
            // switch, even if the default with that ID differs.
            if (!SavedList.Exists(saved => saved.ID == entry.ID))
            {
                SavedList.Add(entry.Copy());
                changed = true;
            }
        }
        // The |= operator does not short-circuit, so the removal runs even when an entry was added
        // above. With the built-in defaults a stored ID 7 would go, as none of them has it.
        changed |= SavedList.RemoveAll(saved => !defaults.Exists(entry => entry.ID == saved.ID)) > 0;
        if (changed)
            PlayerManager.SetString(ListKey, ToJson(SavedList));

        foreach (var entry in SavedList)
        {
            var toggle = Spawn(entry.Type == 1 ? _infoParent : _chatParent, entry.VisibleText, entry.IsNotBlocked);
            // The handler holds the entry that is in SavedList, not a copy, so IsBlocked sees the
            // change at once.
            toggle.Changed.Add(isOn => OnValueChanged(entry, isOn));
            CopyKillSwitch(entry);
        }
        // This switch is not a filter: it has no entry in the list, and its value comes from
        // SohbetGorunumu and goes back there.
        Spawn(_chatParent, FadeWhenIdle, SohbetGorunumu.BostaSoluk).Changed.Add(SohbetGorunumu.SolukAyarla);
    }

    /// <summary>The caption of the toggle that switches the chat's idle fading.</summary>
    public const string FadeWhenIdle = "Fade When Idle";

    protected override void OnAwake()
    {
        _sliderChatFontSize.Changed.Add(OnChatFontSizeChanged);
        _sliderInfoFontSize.Changed.Add(OnInfoFontSizeChanged);
        _btnClose.Clicked.Add(() => this.GetWindow()?.Close());
    }

    private static bool Matches(string text, string value)
    {
        // A value without a comma is one phrase, spaces included.
        if (!value.Contains(','))
            return text.Contains(value, StringComparison.Ordinal);
        // The parts may occur in any order and inside longer words, and they are not trimmed:
        // "Received,coins" matches "Received 50 coins" but not "received 50 coins".
        foreach (var part in value.Split(','))
        {
            if (!text.Contains(part, StringComparison.Ordinal))
                return false;
        }
        return true;
    }

    private static void Apply(IEnumerable<Label> texts, float size)
    {
        foreach (var text in texts)
            text.FontSize = size;
    }

    /// <summary>
    /// Entries with other IDs leave the flags as they are.
    /// </summary>
    private static void CopyKillSwitch(ChatInfoBlockTextData entry)
    {
        switch (entry.ID)
        {
            case AllKills:
                ShowAllKillNotices = entry.IsNotBlocked;
                break;
            case MyKills:
                ShowMyKills = entry.IsNotBlocked;
                break;
            case PartyKills:
                ShowPartyKills = entry.IsNotBlocked;
                break;
        }
    }

    private Toggle Spawn(UiRect parent, string caption, bool isOn)
    {
        var toggle = _toggleTemplate.Clone(parent.Object);
        // Set before the caller adds a handler, and silently, so building the list saves nothing.
        toggle.SetSilently(isOn);
        // The template is hidden, so its clone has to be switched on.
        toggle.Object.SetActive(true);
        toggle.Caption().Text = caption;
        _spawnedToggles.Add(toggle);
        return toggle;
    }

    private void OnValueChanged(ChatInfoBlockTextData entry, bool isOn)
    {
        // The entry must change before the list is written, as the whole list is saved with it.
        entry.IsNotBlocked = isOn;
        PlayerManager.SetString(ListKey, ToJson(SavedList));
        CopyKillSwitch(entry);
        Log.Info($"{entry.VisibleText} : NotBlocked:{isOn}");
    }
}

/// <summary>The stored filters' reading and writing code, made as the game is built rather than by reflection at each start.</summary>
[JsonSerializable(typeof(List<ChatInfoBlockTextData>))]
internal sealed partial class ChatFilterJson : JsonSerializerContext;
