namespace Sollum.Client;

/// <summary>Lists the purchases that the server would take back, and asks it to take one back.</summary>
public sealed partial class UIPowerUpStoreV2RefundController : Singleton<UIPowerUpStoreV2RefundController>
{
    private readonly List<UIPowerUpStoreV2RefundElement> _elements = [];

    public IReadOnlyList<UIPowerUpStoreV2RefundElement> Rows => _elements;

    protected override void OnAwake() { }

    public void Show() => Object.SetActive(true);

    // Each showing starts from an empty list and asks for it anew.
    protected override void OnEnabled()
    {
        foreach (var row in _elements)
            row.Live()?.Hidden().Object.Destroy();
        _elements.Clear();
        GameClientController.Send(GameOpcodes.PusV2Packets, PUS_V2_OPCODES.REFUND_LIST);
    }

    public void Close() => Object.SetActive(false);

    public void ReceivedList(PacketReader pkt)
    {
        var count = pkt.ReadInt();
        // A count beyond what the packet holds ends with the packet.
        for (var i = 0; i < count && pkt.Remaining > 0; i++)
        {
            if (_rowTemplate.Live() is not { } template)
                return;
            var row = template.Clone(template.Object.Parent);
            var record = UIPowerUpStoreV2RefundData.Read(pkt);
            row.SetData(record);
            row.Object.SetActive(record.Refundable);
            _elements.Add(row);
        }
    }

    public void ReceivedRefund(PacketReader pkt)
    {
        UIPowerUpStoreV2Controller.instance?.WaitingPanel.SetActive(false);
        if (!pkt.ReadBool())
        {
            UIMessageBoxController.Show("Failed", "Refud Failed!".SetColor(new Color(1, 0, 0, 1)), MessageBoxType.Ok);
            return;
        }
        var id = pkt.ReadInt();
        if (_elements.Find(row => row.UIPowerUpStoreV2RefundData.ID == id) is { } refunded)
        {
            _elements.Remove(refunded);
            refunded.Hidden().Object.Destroy();
        }
        UIMessageBoxController.Show("Success", "Refud Success!".SetColor(new Color(0, 1, 0, 1)), MessageBoxType.Ok);
    }
}
