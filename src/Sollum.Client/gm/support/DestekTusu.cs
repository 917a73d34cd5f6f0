namespace Sollum.Client;

/// <summary>The classic bar's support button, shown while a usable ticket API address is known.</summary>
/// <remarks>It sits on the grid, since it must go on looking while its button is hidden.</remarks>
public sealed class DestekTusu : Component
{
    public const string TUS_ADI = "btn_destek";

    private Button _button = null!;
    private float _sonYoklama;

    /// <summary>Whether the ticket API has a web address.</summary>
    public static bool Var
    {
        get
        {
            var url = UITicketsController.TicketApiUrl;
            if (url == "")
                url = UILoginController.GameURLDatas?.TicketApiUrl ?? "";
            return UITicketsController.IsWebAddress(url);
        }
    }

    /// <summary>Adds the button to the grid, once.</summary>
    public static void Kur(SceneObject? kap)
    {
        if (kap is null || kap.Find(TUS_ADI) is not null || PeltaTemasi.Sp("mh_tus_destek") is null)
            return;
        var button = Kit.IconButton(TUS_ADI, "mh_tus_destek", 58).OnClick(Ac).In(kap);
        button.Object.Layer = kap.Layer;
        // Behind the quick menu, whose open list hangs over the grid's lower rows.
        if (kap.Find("ui_quickmenu") is { } menu)
            button.Object.SiblingIndex = menu.SiblingIndex;
        button.Toggle(Var);
        kap.Add(new DestekTusu { _button = button });
        kap.Get<SolUstTusDuzeni>()?.TusuBul(TUS_ADI);
    }

    public static void Ac()
    {
        if (UITicketsController.instance is not null && Var)
            UITicketsController.SendReqOpen();
    }

    protected override void OnUpdate()
    {
        if (Time.Unscaled - _sonYoklama < 1)
            return;
        _sonYoklama = Time.Unscaled;
        if (Var != _button.Object.IsActiveSelf)
            _button.Toggle(Var);
    }
}
