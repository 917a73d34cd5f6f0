namespace Sollum.Client.Tests;

public sealed partial class Game
{
    /// <summary>Opens each window of the scene in turn, lets it settle for half a second, and closes it again.</summary>
    /// <param name="whileOpen">Looks at each window while it is open.</param>
    public Game OpenEveryWindow(Action<UIWindow>? whileOpen = null)
    {
        foreach (var window in Scenes.FindAll<UIWindow>().ToList())
        {
            window.Open();
            Run(0.5);
            whileOpen?.Invoke(window);
            window.Close();
            Step();
        }
        return this;
    }
}
