namespace Sollum.Client;

/// <summary>Any unit that is not a player: a monster, a merchant, a guard, a gate.</summary>
public sealed partial class Npc : UnitBase
{
    private NpcInteractionInteractable _npcInteraction = null!;
    private SceneObject? _spawnedSleepFX;
    private bool _followsQuests;

    public NpcDropChestInteractable? NpcDropChestInteractable { get; private set; }

    /// <summary>The quest marker, which the quest system owns.</summary>
    public SceneObject? SpawnedQuestNPCFx { get; set; }

    public bool IsSleeping { get; private set; }

    /// <summary>0 is a monster; most other values mean something only to the server.</summary>
    public int NpcType { get; set; }

    /// <summary>The number of its model.</summary>
    public int Spid { get; set; }

    /// <summary>The clan that owns it, if above 0.</summary>
    public int OwnerClanID { get; set; }

    /// <summary>Its kind, by which sounds, quests and drops know it.</summary>
    public int ProtoID { get; set; }

    /// <summary>The object that every NPC starts as. Its model comes with <see cref="UpdateSkins"/>.</summary>
    public static Npc Layout()
    {
        var root = new SceneObject("Npc") { Layer = GameLayers.Npc };
        var npc = root.Add(new Npc { _characterController = root.Add<CharacterController>() });
        var plate = new SceneObject("NamePlate", root).Transform;
        plate.LocalPosition = new(0, 2.4f, 0);
        npc.SetNamePlateTransform(plate);
        npc._npcInteraction = NpcInteractionInteractable.Layout(root);
        npc.NpcDropChestInteractable = NpcDropChestInteractable.Layout(root);
        return npc;
    }

    public override void ReceivedInfo(PacketReader pkt) { }

    public void SleepStateChanged(bool sleeping)
    {
        IsSleeping = sleeping;
        _spawnedSleepFX.Live()?.Destroy();
        _spawnedSleepFX = sleeping ? UnitController.instance?.NpcSleepFX?.Clone(NamePlateTransform?.Object) : null;
        _spawnedSleepFX?.Transform.LocalPosition = new(0, 0.5f, 0);
    }

    /// <summary>Has the quest service hear of every change to this NPC's quests. Its model may be rebuilt; it subscribes once.</summary>
    public void RegisterOnQuestChanged()
    {
        if (_followsQuests)
            return;
        _followsQuests = true;
        V2QuestSystemController.OnQuestUpdated += V2QuestSystemController_OnQuestUpdated;
    }

    private void V2QuestSystemController_OnQuestUpdated(int questID) =>
        V2QuestSystemController.instance?.OnNpcQuestChanged(this, questID);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (_followsQuests)
            V2QuestSystemController.OnQuestUpdated -= V2QuestSystemController_OnQuestUpdated;
        _followsQuests = false;
    }

    internal void ReadRecord(PacketReader pkt)
    {
        strName = pkt.ReadString();
        Spid = pkt.ReadInt();
        pkt.ReadInt();
        Warp(pkt.ReadVector3());
        SetTargetPostion(pkt.ReadVector3());
        Transform.Rotation = Rotation.Euler(0, pkt.ReadInt(), 0);
        SetTargetRotation(Vector3.Zero);
        MoveSpeed.Value = pkt.ReadFloat();
        bNation = pkt.ReadByte();
        iCurrentHealth.Value = pkt.ReadInt();
        iMaxHealth.Value = pkt.ReadInt();
        Transform.LocalScale = pkt.ReadVector3();
        NpcType = pkt.ReadInt();
        IsTargetable = pkt.ReadBool();
        IsSleeping = pkt.ReadBool();
        OwnerClanID = pkt.ReadInt();
        ProtoID = pkt.ReadInt();
        bLevel.Value = pkt.ReadByte();
    }

    protected override void OnCreated() => iCurrentHealth.OnValueChanged += iCurrentHealth_OnValueChanged;

    protected override void OnMovingStateChanged() =>
        NpcAnimationController?.SetAnimationState(IsMoving ? AnimationState.RUN : AnimationState.IDLE);

    private void iCurrentHealth_OnValueChanged(int oldValue, int newValue)
    {
        if (newValue < 1)
            NpcAnimationController?.SetAnimationState(AnimationState.DEAD);
    }
}
