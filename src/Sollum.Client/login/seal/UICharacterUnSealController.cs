/*
 * Lets the player pick the slot for a sealed character. ReceivedPackets stores which ring is
 * meant, fills one row per slot and opens the window; UnSeal sends the ring's bag slot and serial
 * back with the chosen slot. Both values must therefore stay as received until the player confirms
 * or cancels.
 */
namespace Sollum.Client;

/// <summary>Unseals the character of a Sealed Ring into a free character slot of the account.</summary>
public sealed class UICharacterUnSealController : Singleton<UICharacterUnSealController>
{
    private Button _btnOK = null!,
        _btnCancel = null!;
    private readonly List<UICharacterUnSealCharacterLine> _characterLines = [];

    /// <summary>The bag slot of the Sealed Ring.</summary>
    public byte InvSlotIndex { get; private set; }

    /// <summary>
    /// Returned unchanged with InvSlotIndex, so that the request names the same ring as the packet
    /// did.
    /// </summary>
    public ulong Serial { get; private set; }

    public void ReceivedPackets(PacketReader pkt)
    {
        (InvSlotIndex, Serial) = (pkt.ReadByte(), pkt.ReadULong());
        // The rows drive the loop, not a count in the packet: each takes the next string, so names
        // must come in slot order.
        foreach (var line in _characterLines)
            line.SetData(pkt.Remaining >= 2 ? pkt.ReadString() : "");
        this.GetWindow()?.Open();
    }

    public void UnSeal()
    {
        // Without a chosen row nothing is sent and the window stays open.
        if (_characterLines.Find(line => line.Toggle.IsOn) is not { } line)
            return;
        GameClientController.Send(
            GameOpcodes.CSSPackets,
            CHARACTER_SEAL_OPCODES.UNSEAL,
            InvSlotIndex,
            Serial,
            (byte)line.SlotIndex
        );
        // Closes at once, without waiting for the server's answer.
        Cancel();
    }

    public void Cancel() => this.GetWindow()?.Close();

    protected override void OnAwake()
    {
        // The place in the list becomes the slot number that is sent, 0 to 3, so the rows must be
        // built in slot order.
        foreach (var (slot, line) in _characterLines.Index())
            line.SlotIndex = slot;
        _btnOK.Clicked.Add(UnSeal);
        _btnCancel.Clicked.Add(Cancel);
    }

    /// <summary>
    /// The rows are exclusive, so UnSeal finds at most one that is on.
    /// </summary>
    [ScenePiece(WindowLayer.CharacterUnseal)]
    private Component Layout() =>
        Kit.Window(
                "ui_character_unseal",
                "Character Unseal",
                700,
                620,
                Kit.Body(
                    Kit.Paragraph("txt_choose", "Choose a free slot for the sealed character.", 22).Height(40),
                    Kit.Column(
                            "lines",
                            6,
                            [
                                .. Enumerable
                                    .Range(0, 4)
                                    .Select(_ => new UICharacterUnSealCharacterLine().Layout().BindTo(_characterLines)),
                            ]
                        )
                        .Exclusive(allowNone: true)
                        .Grow(),
                    Kit.Row(
                            "buttons",
                            16,
                            Kit.Button("btn_ok", "Unseal", ButtonLook.Gold).Sized(200, 60).Bind(out _btnOK),
                            Kit.Button("btn_cancel", "Cancel", ButtonLook.Grey).Sized(200, 60).Bind(out _btnCancel)
                        )
                        .Aligned(Alignment.Center)
                )
            )
            .At(Anchors.Center, 0, 0);
}
