using System.Collections;

namespace Sollum.Client;

// The launcher's one link, to the version server.
public sealed partial class UICheckAPKUpdate
{
    private const ushort VersionOpcode = 3;
    private const ushort AddressTableOpcode = 18;
    private const float UZAK_YAPILANDIRMA_ZAMAN_ASIMI_SN = 5;
    private const float YENIDEN_DENEME_BEKLEME_SN = 3;
    private const float ReplySeconds = 15;
    private const string ServerOffline = "Server Offline - Sunucu Bakımda Olabilir.";

    /// <summary>Another address for the version server in the live environment; empty for none.</summary>
    public static string VersionServerIPAddress = "";

    /// <summary>The port that goes with <see cref="VersionServerIPAddress"/>; 0 for the configured one.</summary>
    public static int LoginPort;

    /// <summary>Whether to ask again when the version server closes the link before it has answered.</summary>
    public static bool TRYAgainOnDisconnected;

    /// <summary>The legacy patcher's file list, from the reply.</summary>
    public static string VersionJsonData = "";

    /// <summary>The legacy cipher's substitution pairs, from the reply.</summary>
    public static byte[]? XCdcb;

    private bool _surumSorgusuBasladi;

    public bool ReceivedCheckApkVersion { get; private set; }

    /// <summary>The launcher has asked, or is asking, the version server.</summary>
    public bool SurumSorgusuBasladi => _surumSorgusuBasladi;

    protected override void HandlePacket(PacketReader pkt)
    {
        if (pkt.Opcode == VersionOpcode)
            ReceiveVersion(pkt);
        else if (pkt.Opcode == AddressTableOpcode)
            OyunAdresleri.Uygula(pkt);
    }

    protected override void Disconnected()
    {
        base.Disconnected();
        Log.Info("Disconnected");
        if (ReceivedCheckApkVersion || !TRYAgainOnDisconnected)
            return;
        Log.Info("Connected again for Disconnected");
        Run(UnlessAnsweredWithin(YENIDEN_DENEME_BEKLEME_SN, SurumSunucusunaBaglan));
    }

    private IEnumerator WaitForRemoteConfig()
    {
        _txtUpdate.Text = "Connecting to Server";
        var wait = ServerConfig.Environment == ServerEnvironment.Local ? 0 : UZAK_YAPILANDIRMA_ZAMAN_ASIMI_SN;
        for (var waited = 0f; waited < wait && !_surumSorgusuBasladi; waited += Time.UnscaledDelta)
            yield return null;
        if (_surumSorgusuBasladi)
            yield break;
        Log.Info(
            $"[SurumKapisi] SAPMA: uzak yapilandirma beklenmedi/gelmedi ({wait:0} sn); surum sorgusu ServerConfig ile basliyor."
        );
        StartVersionQuery();
    }

    private void StartVersionQuery()
    {
        if (_surumSorgusuBasladi)
            return;
        _surumSorgusuBasladi = true;
        SurumSunucusunaBaglan();
    }

    private void SurumSunucusunaBaglan()
    {
        var overridden = ServerConfig.Environment != ServerEnvironment.Local && VersionServerIPAddress != "";
        var host = overridden ? VersionServerIPAddress : ServerConfig.LoginHost;
        var port = overridden && LoginPort >= 1 ? LoginPort : ServerConfig.VersionPort;
        Log.Info($"[SurumKapisi] surum sunucusu {host}:{port} (ortam {ServerConfig.Environment})");
        _txtUpdate.Text = "Connecting to Server";
        try
        {
            // The probe only warms the way up; the link is tried whatever it finds.
            LoginClientController.CheckConnectionChallange(host, port, _ => OpenLink(host, port));
        }
        catch (Exception)
        {
            _txtUpdate.Text = ServerOffline;
            UILoginController.instance?.OnConnectionFailed();
        }
    }

    private void OpenLink(string host, int port)
    {
        if (BagliMi || !Object.IsActive)
            return;
        Log.Info($"Connecting - {host}:{port}");
        Connect(
            host,
            port,
            connected =>
            {
                if (!connected)
                {
                    _txtUpdate.Text = ServerOffline;
                    return;
                }
                SendPacket(VersionOpcode, true);
                // A silent server is as good as down. The link stays open, so a late answer still leads on.
                Run(UnlessAnsweredWithin(ReplySeconds, () => _txtUpdate.Text = ServerOffline));
            }
        );
    }

    private IEnumerator UnlessAnsweredWithin(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        if (!ReceivedCheckApkVersion)
            action();
    }

    // The first reply that reads whole decides; one that is cut short is refused before anything is decided, and the
    // launcher waits on as for a silent server.
    private void ReceiveVersion(PacketReader packet)
    {
        if (ReceivedCheckApkVersion)
            return;
        var reply = packet.Remaining < 2 ? null : VersionReply.Read(packet);
        ReceivedCheckApkVersion = true;
        if (reply is null)
        {
            Log.Warning("[SurumKapisi] surum yaniti BOS (sunucuda MOBILE_CLIENT_VERSION yok/bos?). Giris ENGELLENDI.");
            RequireUpdate();
        }
        else
        {
            Judge(reply);
        }
        Disconnect();
    }

    private void Judge(VersionReply reply)
    {
        var isStore = RemoteConfigController.isStoreVersion;
        (updateLink, apkLink, iosLink) = (reply.UpdateLink, reply.ApkLink, reply.IosLink);
        (CryptDecryptController._privateKey, XCdcb) = (reply.LegacyKey, reply.SubstitutionPairs);
        VersionJsonData = isStore ? RemoteConfigController.strStoreVersionJsonData : reply.VersionJson;

        var version = isStore ? RemoteConfigController.storeApplicationVersion : ClientApp.Version;
        var accepted = string.Join(',', reply.AcceptedVersions);
        Log.Info(
            $"checkVersion:{version} - version:{accepted}   RemoteConfigController.storeApplicationVersion:{RemoteConfigController.storeApplicationVersion}"
        );
        if (reply.Message != "")
            Log.Info("[SurumKapisi] sunucu mesaji: " + reply.Message);

        if (!reply.AcceptedVersions.Contains(version))
        {
            Log.Warning(
                $"[SurumKapisi] ESKI SURUM: uygulama={version} gecerli=[{accepted}] apk={apkLink} update={updateLink} -> guncelleme paneli"
            );
            RequireUpdate();
            OtomatikIndir();
            return;
        }

        _txtUpdate.Text = "Checking Updates";
        PatcherVersionStep();
        IcerikAkisiniBaslat();
        if (!isStore && reply.OptionalUpdateFor(ClientConfig.Current.Version) is { } link)
            Run(OfferOptionalUpdate(() => Links.Open(link)));
    }
}
