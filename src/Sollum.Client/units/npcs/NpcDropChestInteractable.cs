using System.Collections;

namespace Sollum.Client;

/// <summary>The chest that a monster may drop. It starts as a part of the NPC, and goes over to the chest's model.</summary>
public sealed class NpcDropChestInteractable : InteractableBase<MainPlayer>
{
    private const float LifeSeconds = 25;
    private const float SecondsToLand = 1;
    private const float SecondsToOpen = 0.5f;

    private static readonly string[] _dropChestsPrefab = ["chest_small.glb", "chest_medium.glb", "chest_large.glb"];

    private Transform _dropChestTransform = null!;
    private Collider _dropOpenCollider = null!;
    private bool _isOpened;

    /// <summary>Those of all NPCs, with or without a chest.</summary>
    public static List<NpcDropChestInteractable> NpcDropChests { get; } = [];

    /// <summary>The chest that the context button and the drop window belong to.</summary>
    public static NpcDropChestInteractable? currentActiveButton { get; set; }

    /// <summary>What the fairy was told is inside.</summary>
    public List<LootItemData> LootItemDatas { get; set; } = [];

    /// <summary>The chest's model, once it has dropped.</summary>
    public SceneObject? SelectedChest { get; private set; }

    /// <summary>Whether a chest stands here that has landed and has not been found empty.</summary>
    public bool CanBeOpened => SelectedChest.IsLive() && _dropOpenCollider.Enabled;

    /// <summary>What the server knows this drop by.</summary>
    public string DropKey { get; set; } = "";

    /// <param name="size">0 is small, 1 medium and 2 large.</param>
    public void ShowDropChest(byte size)
    {
        var model = NewBundleLoader.instance?.GetIn<Template>(
            UnitController.NpcPack,
            _dropChestsPrefab[size < 3 ? size : 0]
        );
        var chest = SelectedChest = model?.Clone() ?? new SceneObject("Chest");
        var spot = _dropChestTransform.Live()?.Position ?? Transform.Position;
        chest.Transform.Place(UnitController.instance?.GetZonePosition(spot) ?? spot, Quaternion.Identity);
        chest.SetActive(true);
        Object.SetParent(chest);
        Transform.LocalPosition = Vector3.Zero;
        chest.Destroy(LifeSeconds);

        After(SecondsToLand, () => _dropOpenCollider.Enabled = true);
        FairyController.instance?.ReqFairyLootList(this);
    }

    /// <summary>Lifts the lid, and asks the server what is inside.</summary>
    public void OpenChest()
    {
        if (UIDropController.IsShowing(DropKey))
            return;
        currentActiveButton = this;
        if (SelectedChest.Live()?.Get<Animator>() is not { } lid)
        {
            AskForContents();
            return;
        }

        if (!_isOpened)
            lid.SetTrigger("Open");
        _isOpened = true;
        After(SecondsToOpen, AskForContents);
    }

    public void HideDropChest() => _dropOpenCollider.Enabled = false;

    public override void TriggerEnter(MainPlayer visitor) { }

    public override void TriggerExit(MainPlayer visitor) => GiveUpButton();

    internal static NpcDropChestInteractable Layout(SceneObject npc)
    {
        var holder = new SceneObject("DropChest", npc) { Layer = GameLayers.Interactable };
        var spot = new SceneObject("DropPoint", npc).Transform;
        spot.LocalPosition = new(1.1f, 0, 0);
        return holder.Add(
            new NpcDropChestInteractable
            {
                _dropChestTransform = spot,
                _dropOpenCollider = holder.Add(
                    new SphereCollider
                    {
                        Radius = 5,
                        IsTrigger = true,
                        Enabled = false,
                    }
                ),
            }
        );
    }

    protected override void OnStarted() => NpcDropChests.Add(this);

    protected override void OnDestroyed()
    {
        GiveUpButton();
        NpcDropChests.Remove(this);
    }

    private void AskForContents() => GameClientController.Send(GameOpcodes.DropItemList, DropKey, true);

    private void GiveUpButton()
    {
        if (currentActiveButton != this)
            return;
        UICustomButtonController.instance?.Hide();
        currentActiveButton = null;
    }

    // An inactive object cannot wait.
    private void After(float realSeconds, Action action)
    {
        if (Object.IsActive)
            Run(Steps());
        else
            action();

        IEnumerator Steps()
        {
            yield return Wait.RealSeconds(realSeconds);
            action();
        }
    }
}
