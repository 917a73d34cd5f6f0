/*
 * Clears the old zone and loads the new one on TELEPORT_START, after which ReportArrival sends
 * TELEPORT_END. The same opcode coming from the server runs EndZoneChange, which shows the arrival
 * effect. TELEPORT_SAME_ZONE loads nothing: it moves one player and takes its health from the
 * packet.
 */
namespace Sollum.Client;

// Moves that the server orders: into another zone, or within this one.
public partial class UIWarpController
{
    private const float LongestSettling = 6;

    /// <summary>Changes to a zone, and tells the server when that is done.</summary>
    /// <param name="zorla">Loads its scene even if it is the one that is loaded.</param>
    public void SahneyiYukle(int zone, bool zorla)
    {
        Log.Info(Scenes.Active.Name + (zorla ? " (zorla yeniden yukleme)" : ""));
        UnitController.instance?.DestroyAllUnits();
        SlaveController.instance?.DestroyAllSlaves();
        FairyController.instance?.ResetFairy();
        UIMapController.instance.Toggle(false);
        // What the context button offers belongs to the zone that is being left.
        UICustomButtonController.instance?.Hide();
        NamePlateBehaviour.ClearTeamIDNicks();
        // Without a load there is no callback, so the arrival is reported directly. Otherwise the
        // report waits for the scene, so that the server isn't told too early.
        if (!zorla && SceneController.instance?.HasLoaded(zone) == true)
            ReportArrival(zone);
        else
            SceneController.instance?.LoadScene(zone, hideUIOnLoaded: false, () => ReportArrival(zone));
    }

    public void ReceivedTeleportPackets(PacketReader pkt)
    {
        switch ((TELEPORT_OPCODES)pkt.ReadInt())
        {
            case TELEPORT_OPCODES.TELEPORT_START:
                SahneyiYukle(pkt.ReadInt(), zorla: false);
                break;
            case TELEPORT_OPCODES.TELEPORT_END:
                EndZoneChange();
                break;
            case TELEPORT_OPCODES.TELEPORT_SAME_ZONE:
                MoveWithinZone(pkt);
                break;
        }
    }

    private static void ReportArrival(int zone)
    {
        MainPlayer.Instance?.ZoneID = zone;
        GameClientController.Send(GameOpcodes.TeleportPackets, TELEPORT_OPCODES.TELEPORT_END);
        PlayerManager.SendPmBlockListSync();
        PmServisi.GiristeListe();
        UISettingsQualityPanel.instance?.CameraFOV_OnValueChange(UISettingsQualityPanel.instance.CameraFOV.Value);
    }

    private static void EndZoneChange()
    {
        UIMilitaryCampController.instance?.GecisTamamlandi();
        // The effect waits in a callback while the loading screen is up, and the player is looked
        // up when the callback runs, not now.
        if (UILoadingScreenController.instance is { Object.IsActive: true })
            SceneController.instance?.YuklemeEkraniniDunyaHazirOluncaKapat(
                null,
                LongestSettling,
                () => ShowArrival(MainPlayer.Instance)
            );
        else
            ShowArrival(MainPlayer.Instance);
    }

    private static void ShowArrival(PlayerBase? player)
    {
        if (player.IsLive())
            IsinlanmaEfekti.Oynat(player.Transform.Position, player.IsOstrel());
    }

    private static void MoveWithinZone(PacketReader pkt)
    {
        if (UnitController.instance?.GetPlayer(pkt.ReadInt()) is not { } player)
            return;
        // The packet holds id, x, z, health and maximum, in that order. 7, 120, 340, 0, 500 puts
        // player 7 at (120, 0, 340) with 0 of 500 health and skips Revive.
        var place = new Vector3(pkt.ReadInt(), 0, pkt.ReadInt());
        // Must come before Warp, while the transform still gives the old place.
        IsinlanmaEfekti.OynatAyrilis(player.Transform.Position, player.IsOstrel());
        player.Warp(place);
        ShowArrival(player);

        var health = pkt.ReadInt();
        // The maximum comes after the health in the packet but is set first, so the new health
        // isn't stored against the old maximum.
        player.iMaxHealth.Value = pkt.ReadInt();
        player.iCurrentHealth.Value = health;
        if (health > 0)
            Revive(player);
        if (player.IsMainPlayer)
            player.SetSelectedTarget(null);
        if (player.IsMainPlayer)
            GenieController.instance?.SetGenieStartPosition(player.Transform.Position);
        player.UnitArmorBehaviour?.ClothReset();
    }

    private static void Revive(PlayerBase player)
    {
        // This also runs for a player who was alive, so only DEAD is turned to IDLE and other
        // animation states go on.
        if (player.PlayerAnimationController is { CurrentState: AnimationState.DEAD } animation)
            animation.SetAnimationState(AnimationState.IDLE);
        player.ToggleCharacterController(true);
        player.PlayerTargetObject?.ChangeSelectTarget(false);
    }
}
