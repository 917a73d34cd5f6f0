namespace Sollum.Client;

/// <summary>Shows every question, notice and error, and keeps the open boxes by their ids.</summary>
public sealed class UIMessageBoxController : Singleton<UIMessageBoxController>
{
    private readonly Dictionary<string, UIMessageBox> _messageBoxList = [];
    private UIMessageBox? _prefab;
    private Canvas? _mainCanvas;

    /// <summary>Shows a box that nobody needs to find again. None before the main scene has loaded.</summary>
    public static UIMessageBox? Show(string? tittle, string? message, MessageBoxType messageBoxType) =>
        instance?.CreateMessageBox(tittle, message, messageBoxType);

    /// <param name="ID">Empty for a fresh one. A box already under this id stays on screen, unregistered.</param>
    /// <param name="sendToServerResult">Every button tells the game server that the box was answered.</param>
    public UIMessageBox? CreateMessageBox(
        string? title,
        string? message,
        MessageBoxType messageBoxType,
        string ID = "",
        bool sendToServerResult = false
    )
    {
        if (!_prefab.IsLive() || !_mainCanvas.IsLive())
        {
            Log.Error("[UIMessageBoxController] _prefab veya _mainCanvas sahnede bagli degil.");
            return null;
        }

        var box = _prefab.Clone(_mainCanvas.Object);
        var id = box.MessageBoxID = ID == "" ? Guid.NewGuid().ToString() : ID;
        _messageBoxList[id] = box;
        Action? answer = sendToServerResult ? () => SendToMessageBoxResult(id) : null;
        return box.Initialize(title.FixTrKarakter(), message.FixTrKarakter(), messageBoxType, answer, answer, answer);
    }

    /// <summary>Puts a box behind every box that was open before it, so that what those say is read first.</summary>
    public UIMessageBox BehindTheOpenBoxes(UIMessageBox box)
    {
        // Each box is a layer of its own, and layers of one order stand in the order they were shown.
        var layer = box.Object.Get<Canvas>()!;
        foreach (var other in _messageBoxList.Values)
            if (other != box && other.IsLive() && other.Object.IsActive)
                layer.SortOrder = Math.Min(layer.SortOrder, other.Object.Get<Canvas>()!.SortOrder - 1);
        return box;
    }

    public bool MessageBoxOpen(string ID) => _messageBoxList.GetValueOrDefault(ID).IsLive();

    /// <summary>Ends the registration under the box's id, whichever box holds it now.</summary>
    public void OnDestroyedMessageBox(UIMessageBox? messageBox)
    {
        if (messageBox.IsLive())
            _messageBoxList.Remove(messageBox.MessageBoxID);
    }

    /// <summary>Tells the game server that a box was answered, and what was typed into it.</summary>
    public void SendToMessageBoxResult(string ID)
    {
        if (ID != "")
            GameClientController.Send(
                GameOpcodes.MessageBox,
                ID,
                _messageBoxList.GetValueOrDefault(ID).Live()?.GetInputFieldValue() ?? ""
            );
    }

    protected override void OnAwake() { }

    [ScenePiece(ServiceOrder.MessageBoxes)]
    private Component Layout() => Kit.Holder("UIMessageBoxController").Holding(_prefab = new UIMessageBox().Layout());

    [SceneWiring(SceneWiringStep.MessageBoxCanvas)]
    private static void FindCanvas(SceneObject root) =>
        root.GetInSubtree<UIMessageBoxController>()!._mainCanvas = root.Find<Canvas>(MainScene.Screens);
}
