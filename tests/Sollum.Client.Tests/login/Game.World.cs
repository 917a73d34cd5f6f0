using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed partial class Game
{
    public const string HeroName = "Aldric";

    /// <summary>The sandbox's link to the client in the world. Read and change what is behind it under <c>Server.Locked</c>.</summary>
    public Session Me => Server.Locked(() => Server.Players.Single(session => !session.IsLocal));

    /// <summary>Gives an account, made if need be, a character in the sandbox without the client's help.</summary>
    public Character AddCharacter(
        string name = HeroName,
        HeroClass heroClass = HeroClass.Warrior,
        int nation = 2,
        string account = "tester"
    ) =>
        Server.Locked(() =>
        {
            var owner = Server.FindAccount(account) ?? Server.AddAccount(account, Password);
            owner.Nation = (byte)nation;
            return Server.Feature<CharacterList>().Create(owner, name, heroClass);
        });

    /// <summary>Logs in to an account that has a nation.</summary>
    public Game ToSelection(string account = "tester")
    {
        ToGameServer(account);
        UntilShown("Select Your Character");
        return this;
    }

    /// <summary>From a new game to standing in the world as <see cref="HeroName"/>.</summary>
    /// <param name="arrange">Changes the character first: its level, zone, place or any feature's state.</param>
    public Game ToWorld(HeroClass heroClass = HeroClass.Warrior, int nation = 2, Action<Character>? arrange = null)
    {
        var character =
            Server.Locked(() => Server.FindCharacter(HeroName)) ?? AddCharacter(HeroName, heroClass, nation);
        Server.Locked(() => arrange?.Invoke(character));
        return ToSelection().StartAs(HeroName);
    }

    /// <summary>Starts a character of the list, skips the fade, and waits until the loading screen has gone for good.</summary>
    public Game StartAs(string name)
    {
        var slot = Scenes
            .FindAll<UICharacterSelectElement>()
            .Single(element => element.CharacterSelectCharacterData?.strUserID == name);
        if (!slot.Toggle.IsOn)
            Click(slot);
        Click("btn_start");
        var black = UICharacterSelectController.instance!.Object.Find<Image>("img_black_screen")!;
        Until(() => black.Object.IsActive);
        ElAnim.Durdur(black, tamamla: true);
        UntilInWorld();
        return this;
    }

    public void UntilInWorld() =>
        Until(() =>
            GameClientController.IsInGame
            && !SceneController.DunyaKuruluyor
            && !UILoadingScreenController.instance!.Object.IsActive
        );

    /// <summary>Puts a second player into the world, on an account of its own, for the scenario to speak for.</summary>
    public ScriptedPlayer Join(
        string name = "Brenna",
        HeroClass heroClass = HeroClass.Priest,
        int nation = 2,
        Action<Character>? arrange = null
    )
    {
        var character = AddCharacter(name, heroClass, nation, account: name);
        Server.Locked(() => arrange?.Invoke(character));
        var player = new ScriptedPlayer(Server, character);
        Step();
        return player;
    }
}
