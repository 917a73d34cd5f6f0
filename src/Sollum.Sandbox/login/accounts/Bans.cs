/*
 * Carries out the game masters' ban commands and decides whether a login is refused. Account
 * blocks live in each account's AccountBlock, while device bans share one DeviceBans list for the
 * whole server. Run hands each command to the method that changes these states, and Block and
 * BanDevice then close the game sessions concerned. Refuses reads the same states at login and
 * clears what has run out, so no timer is needed.
 */
namespace Sollum.Sandbox;

/// <summary>
/// Keeps the game masters' bans: a blocked account and a banned device cannot log in until the ban's time runs out,
/// and whoever is banned is put out of the game at once.
/// </summary>
public sealed class Bans : Feature, ICommands
{
    /// <summary>The answer to an address ban, which this server cannot tell apart from anybody else's address.</summary>
    public const string NoAddresses =
        "Bu sunucu yalnız bu makinede dinler, her oyuncunun adresi aynıdır: +block ya da +banphone kullanın / "
        + "This server listens on loopback only, where every player has the same address: use +block or +banphone.";

    private DeviceBans Devices => Server.State<DeviceBans>();

    public IReadOnlyCollection<string> Commands => ["block", "unblock", "banphone", "unbanphone", "ipban", "unipban"];

    public bool ForGameMasters => true;

    /// <summary>Whether a login of the account from the device is refused now.</summary>
    public bool Refuses(Account account, string device)
    {
        // A block whose end is now or earlier is cleared here; one with a null end stays until
        // +unblock.
        var block = account.State<AccountBlock>();
        if (block.IsBlocked && block.Until is { } end && end <= Server.Now)
            (block.IsBlocked, block.Until) = (false, null);
        // Clears the expired bans of every device, not only this one, so the test below need not
        // look at the time.
        Devices.Bans.RemoveAll(ban => ban.Until is { } until && until <= Server.Now);
        // An empty device matches no ban, so a login without one is refused only by an account
        // block.
        return block.IsBlocked || (device != "" && Devices.Bans.Exists(ban => ban.Device == device));
    }

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var words = command.Words;
        switch (command.Name.ToLowerInvariant())
        {
            case "block":
                Block(me, words);
                break;
            case "unblock":
                if (GmTargets.Stored(Server, me, words) is { } blocked)
                {
                    var block = Server.AccountOf(blocked).State<AccountBlock>();
                    // Told before the block is cleared, since the wording depends on whether it
                    // still held.
                    me.Inform(
                        block.IsBlocked
                            ? $"{blocked.Name}: hesap engeli kalktı / account unblocked"
                            : $"{blocked.Name}: hesap engelli değil / the account is not blocked"
                    );
                    (block.IsBlocked, block.Until) = (false, null);
                }
                break;
            case "banphone":
                BanDevice(me, words);
                break;
            case "unbanphone":
                UnbanDevice(me, words);
                break;
            // Both address commands, ipban and unipban, end here and change nothing.
            default:
                me.Inform(NoAddresses);
                break;
        }
    }

    private void Block(Avatar me, IReadOnlyList<string> words)
    {
        if (GmTargets.Stored(Server, me, words) is not { } character)
            return;
        if (character == me.Character)
        {
            me.Inform("Kendi hesabını engelleyemezsin / you cannot block your own account");
            return;
        }
        // Days gives the end of the block, null for one without end; when it returns false,
        // nothing has been changed yet.
        if (!GmTargets.Days(me, words, 1, Server.Now, out var until))
            return;
        var account = Server.AccountOf(character);
        (account.State<AccountBlock>().IsBlocked, account.State<AccountBlock>().Until) = (true, until);
        me.Inform($"{character.Name}: hesap engellendi / account blocked: {GmTargets.Lasting(until)}");
        // Comes after the block is stored, so that a player who logs straight back in is already
        // refused.
        PutOut(account, "Hesabınız engellendi / Your account has been blocked.");
    }

    // The device of a player in the world, or a device's own name as its logins give it.
    private void BanDevice(Avatar me, IReadOnlyList<string> words)
    {
        // The player must have a session, because the device is read from the connection and not
        // from anything stored.
        if (GmTargets.Named(Server, me, words) is not { Session: { } session } banned)
            return;
        if (banned == me)
        {
            me.Inform("Kendi cihazını banlayamazsın / you cannot ban your own device");
            return;
        }
        var device = GameEntry.DeviceOf(session);
        if (device == "")
        {
            me.Inform($"{banned.Name}: cihaz kimliği bilinmiyor / the device is not known");
            return;
        }
        if (!GmTargets.Days(me, words, 1, Server.Now, out var until))
            return;
        // Keeps one ban for each device, the latest one winning even when it is shorter: a 1-day
        // ban given after a 30-day one leaves 1 day.
        Devices.Bans.RemoveAll(ban => ban.Device == device);
        Devices.Bans.Add(
            new DeviceBan
            {
                Device = device,
                Name = banned.Name,
                Until = until,
            }
        );
        me.Inform($"{banned.Name}: cihaz banlandı / device banned ({device}): {GmTargets.Lasting(until)}");
        // Closes every game connection from the device, whatever its account and even before
        // sign-in, so two players sharing it both go.
        foreach (
            var link in Server.Sessions.Where(link =>
                link.Service == Service.Game && GameEntry.DeviceOf(link) == device
            )
        )
            Close(link, "Cihazınız banlandı / Your device has been banned.");
    }

    private void UnbanDevice(Avatar me, IReadOnlyList<string> words)
    {
        if (words is not [var named, ..])
        {
            me.Inform("Karakter adı ya da cihaz kimliği gerekli / character name or device id required");
            return;
        }
        // A device id must match exactly, a character name in any case. The name is the one noted
        // at the ban, and a name noted for two devices frees both at once.
        var lifted = Devices.Bans.RemoveAll(ban =>
            ban.Device == named || ban.Name.Equals(named, StringComparison.OrdinalIgnoreCase)
        );
        me.Inform(
            lifted > 0 ? $"{named}: cihaz banı kalktı / device ban lifted" : $"{named}: cihaz banı yok / no device ban"
        );
    }

    private void PutOut(Account account, string why)
    {
        // The phase is tested before Account is read, so only connections that have signed in are
        // compared.
        foreach (
            var link in Server.Sessions.Where(link =>
                link is { Service: Service.Game, Phase: >= Phase.SignedIn } && link.Account == account
            )
        )
            Close(link, why);
    }

    private static void Close(Session link, string why)
    {
        // The reason has to be sent before the cut, as nothing can follow it on this connection.
        link.Send(new Outgoing(GameOp.SessionClosed).U8(1).Str(why));
        link.Cut();
    }
}

/// <summary>An account's block: whether it holds, and until when; for ever without an end.</summary>
public sealed class AccountBlock : ISavedState
{
    public static string SavedName => "account.block";

    public bool IsBlocked { get; set; }
    public DateTimeOffset? Until { get; set; }
}

/// <summary>The devices that may not log in, each with the character whose device it was.</summary>
public sealed class DeviceBans : ISavedState
{
    public static string SavedName => "device.bans";

    /// <summary>
    /// BanDevice removes a device's former entry before adding the new one, so a device appears
    /// here once.
    /// </summary>
    public List<DeviceBan> Bans { get; set; } = [];
}

public sealed class DeviceBan
{
    public string Device { get; set; } = "";
    /// <summary>
    /// The character's name when the ban was given, by which +unbanphone can find the entry without
    /// the device id.
    /// </summary>
    public string Name { get; set; } = "";
    /// <summary>
    /// Null means no end: Refuses drops only entries that have one.
    /// </summary>
    public DateTimeOffset? Until { get; set; }
}
