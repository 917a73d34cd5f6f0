/*
 * Shows one channel as a bar whose click asks the server to move the player there.
 * UIMilitaryCampController fills it through SetData, which writes to the caption that Layout
 * binds.
 */
namespace Sollum.Client;

/// <summary>One channel of the list.</summary>
public sealed class UIMilitaryCampElement : Component
{
    private Label _txtCampName = null!;

    public int CampID { get; private set; }

    public string CampName { get; private set; } = "";

    public int ZoneID { get; private set; }

    public void SetData(int campID, string name, int zoneID) =>
        (CampID, CampName, ZoneID, _txtCampName.Text) = (campID, name, zoneID, name);

    public void CampChange()
    {
        GameClientController.Send(
            GameOpcodes.MilitaryCampPackets,
            (int)MILITARY_CAMP_OPCODES.MILITARY_CAMP_CHANGE,
            CampID
        );
        // Remembers the request, so that GecisTamamlandi can name this channel as current if the
        // move ends within 6 seconds.
        UIMilitaryCampController.instance?.KanalIstendi(CampName, ZoneID);
        UIMilitaryCampController.instance?.CampPanel.SetActive(false);
    }

    internal UIMilitaryCampElement Layout() =>
        UIRightColumn
            .Bar("btn_channel", "")
            .Set(bar => _txtCampName = bar.Caption().Colored(Kit.Cyan))
            .OnClick(CampChange)
            .Add(this);
}
