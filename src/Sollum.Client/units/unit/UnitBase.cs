/*
 * Holds the state that units share, runs their step of a frame, applies stat changes from packets
 * and decides what a tap does. Life and death follow from iCurrentHealth alone: OnDead sets it to
 * zero, and ReceivedUnitStats compares the state before and after a change to find a revival.
 * Movement and turning work on the same object from UpdateManuel, and OnDestroyed lets go of what
 * the unit leaves behind: the local player's selection and the material copies.
 */
namespace Sollum.Client;

/// <summary>What every unit of a zone has and does: the local player, other players, NPCs and monsters.</summary>
public abstract partial class UnitBase : Component, IClickable
{
    private const float PlateCheckSeconds = 0.5f;

    protected CharacterController? _characterController;
    protected Transform? _namePlateTransform;
    protected float _namePlateVisibilityTimer;
    private UnitFXTransformBehaviour? _fxTransformBehaviour;

    public int SocketID { get; set; }
    public string strName { get; set; } = "";
    public byte bNation { get; set; }
    public BYTE bLevel { get; } = new();
    public Int iCurrentHealth { get; } = new();
    public Int iMaxHealth { get; } = new();
    public Int iCurrentMana { get; } = new();
    public Int iMaxMana { get; } = new();
    public bool IsTargetable { get; set; } = true;
    public bool CurrentStealthState { get; set; }

    public NamePlateBehaviour? NamePlateBehaviour { get; set; }

    /// <summary>The object of the unit's name plate, if it has one.</summary>
    public SceneObject? NamePlateObject => NamePlateBehaviour?.Object;

    public CharacterController? CharacterController => _characterController;
    public Transform? NamePlateTransform => _namePlateTransform.Live();
    public UnitFXTransformBehaviour? UnitFXTransformBehaviour => _fxTransformBehaviour.Live();

    public bool IsPlayer => this is PlayerBase;
    public bool isMainPlayer => this is PlayerBase { IsMainPlayer: true };

    public bool IsNPC => this is Npc;
    /// <summary>
    /// Monsters are NPCs too, so IsNPC is true for both, and a test for peaceful NPCs needs IsNPC
    /// without IsMonster, as in OnClicked.
    /// </summary>
    public bool IsMonster => this is Npc { NpcType: 0 };
    public bool IsAlive => iCurrentHealth.Value > 0;
    public bool IsDead => !IsAlive;

    public byte GetNation() => bNation;

    public void SetNamePlateTransform(Transform? anchor) => _namePlateTransform = anchor;

    public void SetFXTransformBehaviour(UnitFXTransformBehaviour? anchors) => _fxTransformBehaviour = anchors;

    /// <summary>The unit's step of a frame. The registry calls it; units have no update of their own.</summary>
    public virtual void UpdateManuel()
    {
        // Turning comes before moving, so a heading that Move sets in this step is first turned
        // towards in the next.
        UpdateRotation();
        Move();
        CheckNamePlateVisibility();
    }

    /// <summary>Builds or rebuilds the unit's model.</summary>
    public abstract void UpdateSkins();

    public abstract void ReceivedInfo(PacketReader pkt);

    public virtual void OnRevive() { }

    public virtual void OnDead() => iCurrentHealth.Value = 0;

    public virtual void OnClicked()
    {
        if (MainPlayer.Instance is not { } me)
            return;
        // Units whose names begin with one of these words, in this exact case, skip the tests
        // below and can be selected even when not targetable or dead.
        var isAlwaysSelected =
            strName.StartsWith("Keeper", StringComparison.Ordinal)
            || strName.StartsWith("Warder", StringComparison.Ordinal);
        if (!isAlwaysSelected && (!IsTargetable || (IsNPC && !IsMonster)))
            return;
        // A dead enemy is not selected. If it is a player, the tap lets the local player walk
        // through the body; a dead enemy monster ignores the tap.
        if (isAlwaysSelected || IsAlive || !me.IsEnemy(this))
            me.SetSelectedTarget(this);
        else if (IsPlayer)
            LetPass(me);
    }

    /// <summary>Applies a change to one field of a unit other than the local player.</summary>
    public void ReceivedUnitStats(PacketReader pkt)
    {
        // The field's number comes first, and the matching case reads the value behind it. A
        // number without a case, or one whose guard fails, leaves that value unread.
        switch (pkt.ReadInt())
        {
            case 3:
                MoveSpeed.ReceivedValue(pkt);
                break;
            case 6:
                // Taken before the read, which overwrites the health: a change from 0 to 50 calls
                // OnRevive, one from 50 to 80 does not.
                var wasDead = IsDead;
                iCurrentHealth.ReceivedValue(pkt);
                if (wasDead && IsAlive)
                    OnRevive();
                break;
            case 7:
                iMaxHealth.ReceivedValue(pkt);
                break;
            case 8:
                iCurrentMana.ReceivedValue(pkt);
                break;
            case 9:
                iMaxMana.ReceivedValue(pkt);
                break;
            case 17:
                bLevel.ReceivedValue(pkt);
                break;
            case 22 when IsPlayer:
                Transform.LocalScale = new(pkt.ReadFloat());
                break;
            case 23 when this is PlayerBase { IsMainPlayer: false } player:
                player.SitToggle(pkt.ReadByte() == 1);
                break;
        }
    }

    /// <summary>Lets another unit walk through this one.</summary>
    protected void LetPass(UnitBase other)
    {
        if (_characterController is { } own && other._characterController is { } theirs)
            Physics.IgnorePair(own, theirs);
    }

    /// <summary>The name plate, twice a second; otherwise none.</summary>
    protected SceneObject? PlateDueForCheck()
    {
        // A call that gets past this test uses up the turn for the next half second, so a second
        // caller in the same step would get null.
        if (Time.Scaled < _namePlateVisibilityTimer)
            return null;
        _namePlateVisibilityTimer = Time.Scaled + PlateCheckSeconds;
        return NamePlateObject.Live();
    }

    protected virtual void CheckNamePlateVisibility()
    {
        // The two distances keep a plate from flickering at the edge: a hidden one appears within
        // 30, a shown one stays up to 50, and at 40 either keeps its state.
        if (PlateDueForCheck() is { } plate && MainPlayer.Instance is { } me)
            plate.SetActive(IsTargetable && Distance(me) <= (plate.IsActiveSelf ? 50 : 30));
    }

    protected override void OnDestroyed()
    {
        // The selection is cleared first, so that the local player does not keep a destroyed unit
        // as its target.
        if (MainPlayer.Instance is { } me && me.IsSelecting(this))
            me.SetSelectedTarget(null);
        if (isMainPlayer)
            return;
        Object.GetInSubtree<UnitArmorBehaviour>()?.OrneklenmisMateryalleriTemizle();
        // Copies made for this unit's renderers have no other user to free them, while shared
        // materials, told apart by name, must survive for other units.
        foreach (var renderer in Object.GetAllInSubtree<Renderer>())
            MaterialCopies.Destroy(renderer.Materials);
    }
}
