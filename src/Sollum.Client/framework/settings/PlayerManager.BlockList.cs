namespace Sollum.Client;

// The names whose private messages are refused, mirrored to the game server.
public partial class PlayerManager
{
    private const string BlockListKey = "PmBlockUserIDList";

    private static List<string>? _lastPmBlocks;

    private enum BlockListOpcode
    {
        Add = 3,
        Remove = 4,
        Whole = 5,
    }

    /// <summary>The stored names; empty ones among them stand for nobody.</summary>
    public static List<string> GetPmBlockList() => _lastPmBlocks ??= [.. GetString(BlockListKey).Split('|')];

    public static bool IsPMBlocked(string name) => GetPmBlockList().Contains(name);

    public static void AddPmBlockList(string name)
    {
        if (IsPMBlocked(name) || name.StartsWith('['))
            return;
        GetPmBlockList().Add(name);
        StoreAndReport(BlockListOpcode.Add, name, " Added To Block List");
    }

    public static void RemovePmBlockList(string name)
    {
        if (GetPmBlockList().Remove(name))
            StoreAndReport(BlockListOpcode.Remove, name, " Removed From Block List");
    }

    public static void SendPmBlockListSync()
    {
        var names = GetPmBlockList().FindAll(name => name != "");
        GameClientController.Send(GameOpcodes.PrivateChat, [(int)BlockListOpcode.Whole, names.Count, .. names]);
    }

    private static void StoreAndReport(BlockListOpcode change, string name, string outcome)
    {
        SetString(BlockListKey, string.Join('|', GetPmBlockList()));
        _lastPmBlocks = null;
        GameClientController.Send(GameOpcodes.PrivateChat, (int)change, name);
        UIInfoBarController.Write(RichText.Literal(name) + outcome);
    }
}
