using System.Collections;

namespace Sollum.Client;

// The way back to town: three requests may follow one another closely, and then there is a longer wait.
public partial class UITaskBarController
{
    private const ushort TownOpcode = GameOpcodes.Town;
    private const float TownEnAzAraSn = 1.3f;
    private const float TownZincirSn = 10.5f;
    private const int LongestChain = 3;
    private const float TownDelay = 0.5f;

    private Routine? _townRoutine;
    private float _sonTown = -100;
    private int _townZincir;

    public void Town()
    {
        var elapsed = Time.Real - _sonTown;
        var wait = (elapsed >= TownEnAzAraSn && _townZincir >= LongestChain ? TownZincirSn : TownEnAzAraSn) - elapsed;
        if (wait <= 0)
            TownIste();
        else if (wait > 1)
            UIInfoBarController.Write(
                string.Format("Town icin {0} sn bekleyin. / Wait {0} s to use Town again.", Maths.CeilToInt(wait))
            );
    }

    /// <summary>Asks to go to town, however recently that was last asked.</summary>
    public void TownIste()
    {
        if (_townRoutine is not null)
            return;
        _townZincir = Time.Real - _sonTown < TownZincirSn ? _townZincir + 1 : 1;
        _sonTown = Time.Real;
        if (IsRunning)
            _townRoutine = Run(TownRutini());
        else
            TownGovdesi();
    }

    // The routine dies with the HUD, and must not block the requests of the next login.
    protected override void OnDisabled() => _townRoutine = null;

    /// <summary>Sends the request, for a player with more than half its health.</summary>
    private static void TownGovdesi()
    {
        if (MainPlayer.Instance is not { } player)
            return;
        if (2L * player.iCurrentHealth.Value > player.iMaxHealth.Value)
            GameClientController.Send(TownOpcode);
        else
            UIInfoBarController.Write(
                "You cannot teleport back to town when you have half the HP or less".SetColor("FF00DE")
            );
    }

    /// <summary>The request, after a moment.</summary>
    private IEnumerator TownRutini()
    {
        yield return Wait.RealSeconds(TownDelay);
        TownGovdesi();
        _townRoutine = null;
    }
}
