/*
 * Shows the state of a running event from packets that the registration controller passes on.
 * ReceivedPackets picks a handler by opcode; the handlers read their fields in the packet's order,
 * and the phase and ending handlers also restart the shared countdown and show the panel. OnUpdate
 * then writes the time left and closes the panel once it runs out. The event's name comes
 * separately, through SetEventName, when registration opens.
 */
namespace Sollum.Client;

/// <summary>
/// The running event: its phase and the phase's countdown, the kills of both nations, and once the server names one,
/// the winning nation's picture blinking. It shows and leaves through the event minimiser.
/// </summary>
public sealed partial class UIInEventTimerController : Singleton<UIInEventTimerController>
{
    private Label _txtEventName = null!;
    private Label _txtAltarText = null!;
    private Label _txtRemaining = null!;
    private Label _txtOstrelKillCount = null!;
    private Label _txtHumanKillCount = null!;
    private Label _txtOstrelWinner = null!;
    private Label _txtHumanWinner = null!;
    private Image _imgOstrel = null!;
    private Image _imgHuman = null!;
    /// <summary>
    /// One countdown serves every phase, and each phase or ending packet restarts it. The functions
    /// given to Goster read this field when called, so they follow a restart.
    /// </summary>
    private GeriSayim _kalan;

    /// <summary>
    /// The caller has already read the opcode, so the reader stands at the first field after it.
    /// Opcodes not listed are ignored.
    /// </summary>
    public void ReceivedPackets(int sub, PacketReader pkt)
    {
        switch ((EVENT_OPCODES)sub)
        {
            case EVENT_OPCODES.EVENT_PREPARING:
                ReceivedPrepareing(pkt);
                break;
            case EVENT_OPCODES.EVENT_PLAYING:
                ReceivedPlaying(pkt);
                break;
            case EVENT_OPCODES.EVENT_ENDING:
                ReceivedEnding(pkt);
                break;
            case EVENT_OPCODES.EVENT_SCORE_UPDATE:
                ReceivedScoreUpdate(pkt);
                break;
            case EVENT_OPCODES.EVENT_SET_WINNER:
                SetWinner(pkt.ReadByte());
                break;
        }
    }

    /// <summary>
    /// Phase packets carry no name, so the one set here stays until the next registration.
    /// </summary>
    public void SetEventName(string name) => _txtEventName.Text = name;

    /// <summary>Hides the overlay, as a lost link does.</summary>
    public void Kapat() => EtkinlikKucultme.Kapat(this);

    protected override void OnAwake() { }

    private void ReceivedPrepareing(PacketReader pkt) => Phase(pkt, "Prepare Time");

    private void ReceivedPlaying(PacketReader pkt) => Phase(pkt, "Remaining Time");

    /// <summary>
    /// The seconds must be read before the scores, as the reader only moves forward. A new phase
    /// also clears the winner labels and the blinking left by the last result.
    /// </summary>
    private void Phase(PacketReader pkt, string text)
    {
        _kalan.Kur(pkt.ReadFloat());
        Scores(pkt);
        _txtAltarText.Text = text;
        StopBlinking();
        _txtOstrelWinner.Toggle(false);
        _txtHumanWinner.Toggle(false);
        EtkinlikKucultme.Goster(this, () => _kalan.Kalan);
    }

    /// <summary>
    /// Here the server sends the caption itself and no scores, so the kill counts and winner labels
    /// stay as they were.
    /// </summary>
    private void ReceivedEnding(PacketReader pkt)
    {
        _kalan.Kur(pkt.ReadFloat());
        _txtAltarText.Text = pkt.ReadString();
        (_imgOstrel.Color, _imgHuman.Color) = (Color.White, Color.White);
        EtkinlikKucultme.Goster(this, () => _kalan.Kalan);
    }

    private void ReceivedScoreUpdate(PacketReader pkt) => Scores(pkt);

    /// <summary>
    /// Ostrel's count comes first in the packet, then the human one.
    /// </summary>
    private void Scores(PacketReader pkt)
    {
        _txtOstrelKillCount.Text = pkt.ReadInt().ToString();
        _txtHumanKillCount.Text = pkt.ReadInt().ToString();
    }

    /// <summary>
    /// 1 marks Ostrel and 2 human as the winner; any other value hides both labels and leaves both
    /// pictures still.
    /// </summary>
    private void SetWinner(byte winner)
    {
        _txtOstrelWinner.Toggle(winner == 1);
        _txtHumanWinner.Toggle(winner == 2);
        StopBlinking();
        // The picture fades out in 0.1 seconds and back in the next 0.1, endlessly, until
        // StopBlinking ends it.
        if (
            (
                winner switch
                {
                    1 => _imgOstrel,
                    2 => _imgHuman,
                    _ => null,
                }
            ) is
            { } picture
        )
            ElAnim.Alfa(picture, 0, 0.1f).SetEase(EgriTuru.Linear).SetLoops(-1, DonguTuru.Yoyo);
    }

    /// <summary>
    /// Stopping can catch a picture half faded, so both are set back to full white afterwards.
    /// </summary>
    private void StopBlinking()
    {
        ElAnim.Durdur(_imgOstrel);
        ElAnim.Durdur(_imgHuman);
        (_imgOstrel.Color, _imgHuman.Color) = (Color.White, Color.White);
    }

    protected override void OnUpdate()
    {
        var left = _kalan.Kalan;
        if (left <= 0)
        {
            EtkinlikKucultme.Kapat(this);
            return;
        }
        // The cast drops the fraction: 59.9 seconds shows as 59, and the last part of a second
        // shows as zero while the panel is still open.
        _txtRemaining.Text = ((int)left).SeconsToText();
        EventPanelPlace.StandClearOfRace(Object.Rect!);
    }
}
