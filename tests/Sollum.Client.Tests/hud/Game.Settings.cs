namespace Sollum.Client.Tests;

public sealed partial class Game
{
    /// <summary>Opens the settings from the command menu, on one of its tabs.</summary>
    public Game OpenSettings(string tab = "tab_general")
    {
        Click("btn_command");
        Run(0.7);
        Click("btn_settings");
        Run(0.5);
        Click(tab);
        Step(2);
        return this;
    }

    /// <summary>Scrolls the row's page by the wheel until the row is in sight, then clicks a part of it.</summary>
    public void ClickSetting(string row, string part = "Toggle")
    {
        Click(ShowSetting(row, part));
        Step();
    }

    /// <summary>Scrolls the row's page by the wheel until a part of the row is in sight.</summary>
    public UiRect ShowSetting(string row, string part = "Toggle")
    {
        var target = Find<UiRect>($"{row}/{part}");
        var page = target.Object.Parent!;
        while (page.Get<ScrollView>() is null)
            page = page.Parent!;
        var view = page.Get<ScrollView>()!.Viewport;
        for (var turns = 0; turns < 60 && !Inside(target.WorldRect, view.WorldRect); turns++)
        {
            MoveMouse(view.WorldRect.Center);
            TurnWheel(target.WorldRect.Y < view.WorldRect.Y ? -2 : 2);
            Step(3);
        }
        return target;

        static bool Inside(Rect inner, Rect outer) => inner.Y >= outer.Y && inner.Top <= outer.Top;
    }
}
