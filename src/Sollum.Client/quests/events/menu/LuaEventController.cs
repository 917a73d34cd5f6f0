namespace Sollum.Client;

/// <summary>
/// A choice that the server's event scripts put to the player: a row for each option, and the chosen one's id goes
/// back. The client gives the ids no meaning of its own.
/// </summary>
public sealed partial class LuaEventController : Singleton<LuaEventController>
{
    public const int Rows = 6;

    private readonly List<LuaEventLineElement> _luaEventLineElements = [];

    public IReadOnlyList<LuaEventLineElement> Lines => _luaEventLineElements;

    public void ReceivedLuaEventPackets(PacketReader pkt)
    {
        if ((LUA_EVENTS_OPCODES)pkt.ReadInt() == LUA_EVENTS_OPCODES.MSG_LIST)
            ReceivedMsgList(pkt);
    }

    // Entries beyond the last row are read and dropped.
    public void ReceivedMsgList(PacketReader pkt)
    {
        int count = pkt.ReadByte();
        _luaEventLineElements.ForEach(row => row.Toggle(false));
        for (var i = 0; i < count; i++)
        {
            var (text, id) = (pkt.ReadString(), pkt.ReadInt());
            if (id == 0 || i >= _luaEventLineElements.Count)
                continue;
            _luaEventLineElements[i].SetData(text, id);
            _luaEventLineElements[i].Toggle(true);
        }
        this.GetWindow()?.Open();
    }

    protected override void OnAwake() { }

    [ScenePiece(WindowLayer.LuaEvent)]
    private Component Layout()
    {
        var close = Kit.Button("btnClose", "Close").Height(56);
        return Kit.Column(
                "ui_LuaEventController",
                10,
                [
                    .. Enumerable
                        .Range(0, Rows)
                        .Select(i => new LuaEventLineElement().Layout(i).Hidden().BindTo(_luaEventLineElements)),
                    close,
                ]
            )
            .Padded(new Insets(12))
            .With(new ContentFitter { Vertical = ContentFit.Preferred })
            .Set(column => column.Object.Add(new Image { Sprite = Kit.Sprite("mh_govde"), Mode = ImageMode.Sliced }))
            .At(Anchors.Right, -242, 0)
            .Width(460)
            .Add(new UIWindow { CloseButton = close })
            .Hidden()
            .Add(this);
    }
}
