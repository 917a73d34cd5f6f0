namespace Sollum.Client;

public enum JOB_CHANGE_OPCODES
{
    CHANGE,
}

/// <summary>
/// Lets the holder of a job-change item choose another class. The server answers with the character's new record,
/// not on this window's opcode.
/// </summary>
public sealed partial class UIJobChangeController : Singleton<UIJobChangeController>
{
    // The server takes classes 1 to 4, whatever the number of toggles.
    private const int LastClass = 4;

    /// <summary>Shows the window, as the bag's job-change items do.</summary>
    public static void Show() => instance?.GetWindow()?.Open();

    public void OnConfirm()
    {
        var chosen = Array.FindIndex(_jobToggles, toggle => toggle.IsOn);
        if (chosen is < 0 or >= LastClass)
        {
            UIMessageBoxController.Show("Job Change", "Select a Class!", MessageBoxType.Ok);
            return;
        }
        GameClientController.Send(GameOpcodes.JobChange, JOB_CHANGE_OPCODES.CHANGE, (byte)(chosen + 1));
        OnCancel();
    }

    public void OnCancel() => this.GetWindow()!.Close();

    protected override void OnAwake() { }

    protected override void OnEnabled()
    {
        foreach (var toggle in _jobToggles)
        {
            toggle.Object.SetActive(true);
            toggle.IsOn = false;
        }
        if (MainPlayer.Instance is { bClass: var current } && _jobToggles.ElementAtOrDefault(current - 1) is { } own)
            own.Object.SetActive(false);
    }
}
