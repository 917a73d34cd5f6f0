/*
 * Builds one tappable menu row with Layout, takes its text and id through SetData, and on a click
 * sends that id to the server and closes the menu.
 */
namespace Sollum.Client;

/// <summary>One option of the event menu: its text, and the id that choosing it sends.</summary>
public sealed class LuaEventLineElement : Component
{
    /// <summary>
    /// Layout binds this label, so SetData and MenuName work only after it has run.
    /// </summary>
    private Label _txtMenuName = null!;

    /// <summary>
    /// 0 until SetData runs; ReceivedMsgList skips entries whose id is 0.
    /// </summary>
    public int CurrentEventID { get; private set; }

    public string MenuName => _txtMenuName.Text;

    public void SetData(string menuName, int eventID) => (_txtMenuName.Text, CurrentEventID) = (menuName, eventID);

    public void SendClickEvent()
    {
        GameClientController.Send(GameOpcodes.LuaEventPackets, [LUA_EVENTS_OPCODES.SELECTED_EVENT, CurrentEventID]);
        LuaEventController.instance?.GetWindow()?.Close();
    }

    internal LuaEventLineElement Layout(int index) =>
        Kit.Panel(
                "menu (" + index + ")",
                "pus_sekme_secili",
                Kit.Label(Kit.CaptionName, "", 24, Alignment.Center)
                    .Bold()
                    .Colored(Color.White)
                    .Fill()
                    .Bind(out _txtMenuName)
            )
            .Height(56)
            .Add<Button>()
            .OnClick(SendClickEvent)
            .Add(this);
}
