namespace Sollum.Client;

public enum PATTERN_OPCODE
{
    CREATE_NEW_PATTERN,
    REQUEST_PATTERN,
}

/// <summary>The account's pattern lock: sets a pattern that was drawn three times alike, or asks for it.</summary>
public sealed partial class UIPatternLockController : Singleton<UIPatternLockController>
{
    private const int FewestNodes = 5;
    private const int DrawingsToCreate = 3;

    private int _createStep;
    private string _createLastValue = "";

    /// <summary>Takes the finished pattern: the indexes of its nodes, joined by commas.</summary>
    public Action<string>? OnCompletedPattern { get; private set; }

    public void ReceivedPatterPackets(PacketReader pkt)
    {
        switch ((PATTERN_OPCODE)pkt.ReadInt())
        {
            case PATTERN_OPCODE.CREATE_NEW_PATTERN:
                DesenBilgi.Goster(Object, CreatePatternBaslat);
                break;
            case PATTERN_OPCODE.REQUEST_PATTERN:
                RequestPatternShow();
                break;
        }
    }

    /// <summary>Starts the making of a new pattern, at its first drawing.</summary>
    public void CreatePatternBaslat()
    {
        (_createStep, _createLastValue) = (0, "");
        CreatePatternShow();
    }

    public void CreatePatternShow() =>
        ShowPatternPanel("Create Pattern", $"Valid Pattern Count:{_createStep}/3", CreatePatternTamamlandi);

    public void RequestPatternShow() =>
        ShowPatternPanel("Enter Pattern", "Enter your pattern", RequestPatternTamamlandi);

    public void ShowPatternPanel(string title, string message, Action<string> completed)
    {
        (_txtTittle.Text, _txtMessage.Text, OnCompletedPattern) = (title, message, completed);
        Object.SetActive(true);
    }

    protected override void OnAwake() => _btnResetPattern.Clicked.Add(ClearDrawing);

    protected override void OnDisabled() => ClearDrawing();

    private static bool CheckLength(string pattern)
    {
        if (pattern.Split(',').Length >= FewestNodes)
            return true;
        UIMessageBoxController.Show(
            "Warning",
            "En az 5 noktalı bir desen çizmeniz gerekmektedir.\nYou must draw a pattern with at least 5 dots.",
            MessageBoxType.Ok
        );
        return false;
    }

    /// <summary>One drawing of a new pattern is finished.</summary>
    private void CreatePatternTamamlandi(string pattern)
    {
        if (_createStep == 0 ? !CheckLength(pattern) : pattern != _createLastValue)
        {
            CreatePatternBaslat();
            return;
        }

        _createLastValue = pattern;
        if (++_createStep < DrawingsToCreate)
            CreatePatternShow();
        else
            UILoginController.instance?.GuvenliKanaldanGonder(
                () =>
                    LoginClientController.Send(LoginOpcodes.PatternPackets, PATTERN_OPCODE.CREATE_NEW_PATTERN, pattern),
                accountRequest: true
            );
    }

    /// <summary>The pattern that the server asked for is drawn.</summary>
    private void RequestPatternTamamlandi(string pattern)
    {
        if (CheckLength(pattern))
            UILoginController.instance?.AnswerChallenge(
                LoginOpcodes.PatternPackets,
                PATTERN_OPCODE.REQUEST_PATTERN,
                pattern
            );
        else
            RequestPatternShow();
    }

    private void Cancel()
    {
        Object.SetActive(false);

        // A login that waited for the pattern is given up with it.
        UILoginController.instance?.LoginLinkDropped(lost: false);
    }
}
