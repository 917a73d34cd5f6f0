namespace Sollum.Client.Tests;

/// <summary>
/// Presses, as a player would, each button of the HUD and of every window that the table lets the walk press, and
/// holds each to what <see cref="ButtonTable"/> says that it does. A press that changes nothing a player can see, or
/// sends what the server does not answer, is a dead button.
/// </summary>
public sealed class EveryButtonTests
{
    private const double PressTime = 0.5;

    private readonly List<string> _unanswered = [];
    private readonly List<string> _faults = [];
    private readonly HashSet<string> _pressed = [];
    private readonly HashSet<SceneObject> _walked = [];

    [Scenario(Window = true)]
    public void Every_button_of_the_hud_and_the_windows_does_what_its_row_says()
    {
        using var game = new Game(sandbox: options => options with { Print = Hear });
        game.ToWorld();
        var hud = UIInGameController.instance!.Object;
        var windows = Scenes.FindAll<UIWindow>().ToList();
        game.Picture("buttons-hud");
        Walk(game, hud.Parent!, except: windows, restore: Tidy(game, () => { }));
        foreach (var window in windows)
        {
            window.Open();
            game.Run(PressTime);
            game.Picture("buttons-" + window.Object.Name);
            Walk(game, window.Object, except: [], restore: Tidy(game, () => Reopen(window)));
            window.Close();
            game.Step();
        }
        foreach (var (key, does) in ButtonTable.Buttons)
            if (does.Walked && !_pressed.Contains(key))
                _faults.Add($"{key} ({does.What}): the walk never found it shown, so nobody pressed it");
        Assert.True(_faults.Count == 0, string.Join("\n", _faults));
    }

    private void Hear(string line)
    {
        if (line.StartsWith("No answer to", StringComparison.Ordinal))
            lock (_unanswered)
                _unanswered.Add(line);
    }

    private void Walk(Game game, SceneObject root, List<UIWindow> except, Action restore)
    {
        var buttons = root.GetAllInSubtree<Button>()
            .Where(button => button.Object.IsActive && except.TrueForAll(w => !button.Object.IsWithin(w.Object)))
            .ToList();
        foreach (var button in buttons)
        {
            if (!Visible(button) || ButtonTable.Of(button.Object.Path) is not { } row || !row.Does.Walked)
                continue;
            Press(game, button, row.Key, row.Does);
            if (row.Does.Undone is { } back && (back == "" ? button : Shown(back)?.Get<Button>()) is { } undo)
            {
                if (Reach(game, undo) is { } unreachable)
                    _faults.Add($"{row.Key}: cannot be undone: {unreachable}");
                game.Run(PressTime);
            }
            restore();
        }
    }

    private void Press(Game game, Button button, string key, Does does)
    {
        AwayFromItsEnd(button);
        var before = Screen.Of(game);
        var received = game.Server.Script.All.Count;
        lock (_unanswered)
            _unanswered.Clear();
        if (!button.IsUsable)
            return;
        _pressed.Add(key);
        if (Reach(game, button) is { } unreachable)
        {
            _faults.Add($"{key}: a player cannot press it: {unreachable}");
            return;
        }
        game.Run(PressTime);
        // Some requests go after a short cast, as the town's does.
        for (var wait = 0; wait < 100 && does.Sends is { } awaited; wait++)
            if (game.Server.Script.All.Skip(received).Any(r => r.Opcode == awaited))
                break;
            else
                game.Run(0.1);

        var sent = game.Server.Script.All.Skip(received).Where(r => r.Session.Service == Service.Game).ToList();
        string[] unanswered;
        lock (_unanswered)
            unanswered = [.. _unanswered];
        var fault = does switch
        {
            _ when unanswered.Length > 0 => $"sends what nothing answers ({string.Join("; ", unanswered)})",
            { Sends: { } opcode } when !sent.Exists(r => r.Opcode == opcode) => $"sends no {opcode}",
            { Shows: { } name } when Shown(name) is null => $"shows no '{name}'",
            { Hides: { } name } when Shown(name) is not null => $"leaves '{name}' shown",
            _ when sent.Count == 0 && Screen.Of(game) == before => "changes nothing that a player sees",
            _ => null,
        };
        if (fault is not null)
            _faults.Add($"{key} ({does.What}): {fault}");
        else if (does.Shows is { } name && Shown(name) is { } panel && panel.Get<UIWindow>() is null)
            WalkOpened(game, button, panel);
    }

    // A panel that is no window of its own is walked while the button that opened it keeps it open.
    private void WalkOpened(Game game, Button opener, SceneObject panel)
    {
        if (!_walked.Add(panel))
            return;
        var reopen = () =>
        {
            if (!panel.IsActive && opener.Object.IsActive)
            {
                Reach(game, opener);
                game.Run(PressTime);
            }
        };
        Walk(game, panel, except: [], restore: Tidy(game, reopen));
    }

    // A choice row already at its first or last value has nothing to show for a step that way; a player would have
    // stepped the other way first, and so does the walk.
    private static void AwayFromItsEnd(Button button)
    {
        if (button.Object.GetInAncestors<UINextPrevValueChanger>() is not { } row)
            return;
        var at = row.Value;
        if (button.Object.Name == "btn_prev" && at == 0)
            row.Next();
        else if (button.Object.Name == "btn_next")
        {
            row.Next();
            if (row.Value == at)
                row.Prev();
            else
                row.SetIndex(at);
        }
    }

    // A button that is faded out with its box, or whose box takes no hits, is not there for a player.
    private static bool Visible(Button button)
    {
        if (!button.Object.IsActive)
            return false;
        for (var at = button.Object; at is not null; at = at.Parent)
            if (at.Get<FadeGroup>() is { } fade && (fade.Alpha <= 0 || !fade.TakesHits))
                return false;
        return true;
    }

    // A button in a scrolled list is reached by scrolling the list from the top down, as a player would.
    private static string? Reach(Game game, Button button)
    {
        var list = button.Object.GetInAncestors<ScrollView>();
        string? last = null;
        for (var step = 0; step <= (list is null ? 0 : 20); step++)
        {
            if (list is not null && step > 0)
            {
                list.StopMoving();
                list.VerticalPosition = 1 - (step - 1) / 19f;
                game.Run(0.1);
            }
            try
            {
                game.Click(button.Object);
                return null;
            }
            catch (Xunit.Sdk.XunitException unreachable)
            {
                last = unreachable.Message;
            }
        }
        return last;
    }

    private static SceneObject? Shown(string name) =>
        Scenes
            .FindAll<UiRect>(activeOnly: true)
            .Select(rect => rect.Object)
            .FirstOrDefault(obj => obj.Name == name || obj.Path.EndsWith("/" + name, StringComparison.Ordinal));

    // A press may open another window, a panel or a box: they go again, and what is walked comes back.
    private static Action Tidy(Game game, Action reopen)
    {
        var shownBefore = Panels().Where(panel => panel.IsActiveSelf).ToHashSet();
        var openBefore = Scenes.FindAll<UIWindow>(activeOnly: true).ToHashSet();
        return () =>
        {
            foreach (var box in Scenes.FindAll<UIMessageBox>(activeOnly: true))
                box.Destroy();
            foreach (var window in Scenes.FindAll<UIWindow>(activeOnly: true))
                if (!openBefore.Contains(window))
                    window.Close();
            foreach (var panel in Panels())
                if (panel.IsActiveSelf && !shownBefore.Contains(panel))
                {
                    if (panel.Get<UIWindow>() is { } window)
                        window.Close();
                    else
                        panel.SetActive(false);
                }
            // A window that was closing as it was opened again needs a second word.
            for (var tries = 0; tries < 2; tries++)
            {
                reopen();
                game.Run(PressTime);
            }
        };
    }

    private static void Reopen(UIWindow window)
    {
        if (!window.Object.IsActiveSelf || window.IsAniming)
            window.Open();
    }

    // The HUD's own pieces, and the windows that open on its right.
    private static List<SceneObject> Panels()
    {
        var hud = UIInGameController.instance!.Object;
        var right = hud.Find("RightSideWindows")!;
        var panels = new List<SceneObject>();
        foreach (var parent in new[] { hud.Parent!, hud, right })
        foreach (var child in parent.Children)
            if (child != right && child != hud)
                panels.Add(child.Name == "inventory" && child.Children.Count > 0 ? child.Children[0] : child);
        return panels;
    }

    /// <summary>What a player could tell apart on the screen.</summary>
    private sealed record Screen(string Texts, int Shown, int ShownHash, int Links, Vector3 Camera, Quaternion Turn)
    {
        public static Screen Of(Game game)
        {
            var shown = Scenes.FindAll<UiRect>(activeOnly: true);
            var hash = 0;
            foreach (var rect in shown)
                hash = HashCode.Combine(hash, rect.Object.GetHashCode(), rect.Get<Image>()?.Sprite?.Name);
            var camera = Sollum.Engine.Camera.Main?.Object.Transform;
            return new Screen(
                string.Join("\n", game.Texts),
                shown.Count,
                hash,
                game.OpenedLinks.Count,
                camera?.Position ?? default,
                camera?.Rotation ?? default
            );
        }
    }
}
