namespace Sollum.Client;

/// <summary>Floats the server's lines, damage among them, above the local player.</summary>
public sealed class UIDamageNumberController : Singleton<UIDamageNumberController>
{
    private const float HeadHeight = 2.4f;
    private const float Scatter = 0.4f;
    private const int MostAtOnce = 8;

    // Oldest first.
    private readonly List<DamageNumber> _numbers = [];
    private DamageNumber _prefab = null!;

    /// <summary>Floats a text above the local player. False when there is no text or no player to be seen.</summary>
    public bool UyariGoster(string text)
    {
        if (text == "" || !Object.IsActive || MainPlayer.Instance is not { Object.IsActive: true } player)
            return false;

        var number = Take();
        number.Show(text, player.Transform.Position + new Vector3(Dice.Range(-Scatter, Scatter), HeadHeight, 0));
        for (var i = _numbers.Count - 1; i > 0; i--)
            _numbers[i - 1].KeepAbove(_numbers[i]);
        return true;
    }

    /// <summary>The packet is accepted and ignored: the numbers come as info lines.</summary>
    public void ReceivedDamageNumberPackets(PacketReader pkt) { }

    protected override void OnAwake() { }

    /// <summary>The oldest number if it is done with, or if there are enough of them; else a new one.</summary>
    private DamageNumber Take()
    {
        var reuses = _numbers.Count >= MostAtOnce || _numbers is [{ Object.IsActiveSelf: false }, ..];
        var number = reuses ? _numbers[0] : _prefab.Object.Clone(Object).Get<DamageNumber>()!;
        _numbers.Remove(number);
        _numbers.Add(number);
        return number;
    }

    [ScenePiece(HudLayer.DamageNumbers)]
    private Component Layout() => Kit.Group("DamageNumbers", DamageNumber.Build().Hidden().Bind(out _prefab)).Fill();
}
