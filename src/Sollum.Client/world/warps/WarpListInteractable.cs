namespace Sollum.Client;

/// <summary>A warp gate. Of those that the local player stands in, the nearest offers its list on the context button.</summary>
public sealed class WarpListInteractable : MainPlayerInteractable, IOfferedFromAfar
{
    private const float SecondsBetweenChecks = 0.25f;
    private const float Leeway = 2;
    private const float ButtonAnchorHeight = 1.6f;

    private static readonly List<WarpListInteractable> s_icinde = [];
    private static float s_sonrakiKontrol;

    private SceneObject? _targetTransform;
    private SphereCollider? _alan;

    public int WarpID { get; set; }

    /// <summary>The nation that may use it; 0 for any.</summary>
    public byte bNation { get; set; }
    public string WarpName { get; set; } = "";

    private float Radius =>
        Math.Max(Math.Abs(Transform.WorldScale.X), Math.Abs(Transform.WorldScale.Z)) * (_alan?.Radius ?? 1);

    public static SceneObject Layout()
    {
        var root = new SceneObject("WarpGate") { Layer = GameLayers.Interactable };
        NewBundleLoader.instance?.GetIn<Template>(UnitController.NpcPack, "warp_gate")?.Clone(root);
        // Placed anew each frame, so that neither the gate's scale nor the size of its area can put it out of reach.
        var anchor = new SceneObject("ButtonAnchor", root);
        anchor.Transform.LocalPosition = new Vector3(0, ButtonAnchorHeight, 0);
        root.Add(
            new WarpListInteractable
            {
                _targetTransform = anchor,
                _alan = root.Add(new SphereCollider { Radius = 5, IsTrigger = true }),
            }
        );
        return root;
    }

    public override void TriggerEnter(MainPlayer visitor)
    {
        if (bNation != 0 && bNation != visitor.bNation)
            return;
        if (!s_icinde.Contains(this))
            s_icinde.Add(this);
        Arrived();
        EnYakiniGoster(visitor, force: true);
    }

    public override void TriggerExit(MainPlayer visitor) => Cikar(visitor);

    // A teleport takes the player out of a gate without an exit, so the first gate looks after them all.
    protected override void OnUpdate()
    {
        PlaceAnchor();
        if (
            s_icinde is not [var first, ..]
            || first != this
            || Time.Scaled < s_sonrakiKontrol
            || MainPlayer.Instance is not { } player
        )
            return;
        s_sonrakiKontrol = Time.Scaled + SecondsBetweenChecks;
        for (var i = s_icinde.Count - 1; i >= 0; i--)
        {
            if (s_icinde[i].DistanceTo(player) > s_icinde[i].Radius + Leeway)
                s_icinde[i].Cikar(player);
        }
        EnYakiniGoster(player, force: false);
    }

    protected override void OnDestroyed()
    {
        s_icinde.Remove(this);
        base.OnDestroyed();
    }

    /// <param name="force">Takes the button even from something that is no gate.</param>
    private static void EnYakiniGoster(MainPlayer player, bool force)
    {
        WarpListInteractable? nearest = null;
        foreach (var gate in s_icinde)
            nearest = nearest?.DistanceTo(player) <= gate.DistanceTo(player) ? nearest : gate;
        // A zone that is being left offers nothing: its gates go with it once the next one has loaded.
        if (
            nearest is null
            || UICustomButtonController.instance is not { } button
            || SceneController.instance is { Yukleniyor: true }
        )
            return;
        if (button.Object.IsActive && (button.Source == nearest || !force && button.Source is not WarpListInteractable))
            return;
        // The open window, this list or another, has put the button away.
        if (!UIWindow.KeepsCustomButtonAway)
            button.Show(
                nearest.Open,
                nearest._targetTransform ?? nearest.Object,
                "Open",
                null,
                hideOnClick: false,
                nearest
            );
    }

    /// <summary>
    /// Puts the button's anchor at a fixed height over the gate's foot, whatever the gate's scale: in the top of the
    /// arch of a gate of the usual size, clear of the name of a player who stands before it. A player who stands
    /// farther from the middle than the gate's own radius, in the area of a scaled gate, finds it that far from them on
    /// the way to the middle, so that it stays on the screen.
    /// </summary>
    private void PlaceAnchor()
    {
        if (_targetTransform.Live() is not { } anchor)
            return;
        var middle = Transform.Position;
        var spot = middle;
        if (MainPlayer.Instance is { } player)
        {
            var away = (player.Transform.Position - middle) with { Y = 0 };
            var beyond = away.Length() - (_alan?.Radius ?? 1);
            if (beyond > 0)
                spot += away * (beyond / away.Length());
        }
        anchor.Transform.Position = spot.WithAddY(ButtonAnchorHeight);
    }

    private void Open() => UIWarpController.instance?.ShowWarp(WarpID);

    private float DistanceTo(MainPlayer player) => Transform.Position.DistanceXZ(player.Transform.Position);

    private void Cikar(MainPlayer player)
    {
        s_icinde.Remove(this);
        Withdraw(handOn: false);
        CloseOwnList();
        if (s_icinde.Count > 0)
            EnYakiniGoster(player, force: false);
        else if (UICustomButtonController.instance is { Source: null or WarpListInteractable } button)
        {
            button.Hide();
            HandOn();
        }
    }

    private void CloseOwnList()
    {
        if (
            UIWarpController.instance is { } window
            && window.CurrentWarpID == WarpID
            && !s_icinde.Exists(gate => gate.WarpID == WarpID)
        )
            window.HideWarp();
    }
}
