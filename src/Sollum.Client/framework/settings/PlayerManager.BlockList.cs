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

    /// <summary>A blocked player took a new name, which the server has under the block already.</summary>
    public static void RenamePmBlock(string former, string name)
    {
        var list = GetPmBlockList();
        var at = list.IndexOf(former);
        if (at < 0)
            return;
        if (list.Contains(name))
            list.RemoveAt(at);
        else
            list[at] = name;
        StoreBlockList();
    }

    /// <summary>A blocked player's character is gone, so its name blocks nobody who may take it next.</summary>
    public static void ForgetPmBlock(string name)
    {
        if (GetPmBlockList().Remove(name))
            StoreBlockList();
    }

    public static void SendPmBlockListSync()
    {
        var names = GetPmBlockList().FindAll(name => name != "");
        GameClientController.Send(GameOpcodes.PrivateChat, [(int)BlockListOpcode.Whole, names.Count, .. names]);
    }

    private static void StoreAndReport(BlockListOpcode change, string name, string outcome)
    {
        StoreBlockList();
        GameClientController.Send(GameOpcodes.PrivateChat, (int)change, name);
        UIInfoBarController.Write(RichText.Literal(name) + outcome);
    }

    private static void StoreBlockList()
    {
        SetString(BlockListKey, string.Join('|', GetPmBlockList()));
        _lastPmBlocks = null;
    }
}
