using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public class HudPictures
{
    [Scenario(Window = true)]
    public void In_a_fight()
    {
        using var game = new Game().Still().ToWorld(arrange: hero => hero.Level = 12);
        game.Run(1);
        game.Picture("hud_start");
    }
}
