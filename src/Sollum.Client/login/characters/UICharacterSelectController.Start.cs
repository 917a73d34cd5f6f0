namespace Sollum.Client;

// The way into the world: select, fade to black, load the zone, and only then ask for the game to start.
public sealed partial class UICharacterSelectController
{
    /// <summary>How long the screen takes to go black, while the stage's camera moves in.</summary>
    public const float FadeSeconds = 4;

    private const float WorldWaitSeconds = 8;

    public void StartOrCreate()
    {
        if (Chosen is not { IsCharacter: true } character)
        {
            CreateCharacter(Chosen?.SlotIndex ?? 0);
            return;
        }
        YenidenBaglanma.KarakterHatirla(character.strUserID);
        SendSelect(character);
    }

    /// <summary>Selects a character by name for the automatic reconnect. False when the list does not hold it.</summary>
    public bool OtomatikSec(string? name)
    {
        if (
            Array.Find(CharacterSelectCharacterData, entry => entry.IsCharacter && entry.strUserID == name)
            is not { } character
        )
            return false;
        Log.Info($"[YenidenBaglanma] karakter otomatik seciliyor: '{name}' slot {character.SlotIndex}");
        SendSelect(character);
        return true;
    }

    /// <summary>Starts the chosen character for the automatic login of development runs. False when it cannot.</summary>
    public bool OtomatikBaslatDene()
    {
        if (!Host.IsDevelopment || Chosen is not { IsCharacter: true } character)
            return false;
        Log.Info("[OtoGiris] karakterle oyuna giriliyor: " + character.strUserID);
        StartOrCreate();
        return true;
    }

    public void ReceiveCharacterSelect(PacketReader pkt)
    {
        var (result, zone) = (pkt.ReadInt(), pkt.ReadInt());
        if (result <= 0)
        {
            UIMessageBoxController
                .Show("Character Select", $"Character Selection Failed. Error Code = {result}", MessageBoxType.Ok)
                ?.ToggleRaycastTarget(true, false);
            return;
        }

        Log.Info($"[UICharacterSelectController] zone={zone}");
        _sceneController?.PlaySelected();
        _imgBlackScreen.Toggle(true);
        ElAnim.Durdur(_imgBlackScreen);
        _imgBlackScreen.Alpha = YenidenBaglanma.Calisiyor ? 1 : 0;
        if (YenidenBaglanma.Calisiyor)
            LoadZone(zone);
        else
            ElAnim
                .Deger(0, 1, FadeSeconds, alpha => _imgBlackScreen.Alpha = alpha, _imgBlackScreen)
                .OnComplete(() => LoadZone(zone));
    }

    private static void SendSelect(CharacterSelectCharacterData character)
    {
        SELECTED_USER_ID = character.ID;
        GameClientController.Send(GameOpcodes.CharacterSelect, character.SlotIndex);
    }

    private void LoadZone(int zone)
    {
        Object.SetActive(false);
        var zones = SceneController.instance!;
        if (YenidenBaglanma.Calisiyor && zones.SahneYerinde(zone))
        {
            Log.Info($"[UICharacterSelectController] zone={zone} yerinde; yeniden yuklenmedi.");
            SendGameStart();
            return;
        }
        zones.LoadScene(zone, false, OnZoneLoaded);
    }

    private static void OnZoneLoaded()
    {
        // The link dropped during the load. A game start sent now would wait in the queue and spoil the next login.
        if (!GameClientController.Instance!.BagliMi)
        {
            UILoadingScreenController.instance.Toggle(false);
            return;
        }

        var player = MainPlayer.Instance;
        var hasRecord = player is null;
        player?.MyInfoSettet += OnRecord;
        SendGameStart();
        SceneController.instance!.YuklemeEkraniniDunyaHazirOluncaKapat(() => hasRecord, WorldWaitSeconds, null);

        void OnRecord()
        {
            hasRecord = true;
            player.MyInfoSettet -= OnRecord;
            // The first zone of a login is entered here rather than by a warp, and wants the same as a warp's arrival.
            PlayerManager.SendPmBlockListSync();
            PmServisi.GiristeListe();
        }
    }

    private static void SendGameStart()
    {
        Log.Info("[UICharacterSelectController] sahne hazir -> GAME_START(20)");
        GameClientController.Send(GameOpcodes.GameStart);
    }
}
