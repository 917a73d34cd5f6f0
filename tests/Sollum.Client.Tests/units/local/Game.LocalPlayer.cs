namespace Sollum.Client.Tests;

public sealed partial class Game
{
    public static MainPlayer Hero => MainPlayer.Instance!;

    /// <summary>The lines of the info bar, oldest first and without their colours.</summary>
    public static IEnumerable<string> InfoLines =>
        UIInfoBarController
            .instance!.Object.GetAllInSubtree<Label>()
            .Select(line => RichText.Strip(line.Text))
            .Where(line => line != "");

    /// <summary>Stands a character on the town's south road, with nothing in the way for 30 metres northwards.</summary>
    public static void OnTheRoad(Character character) => character.Position = new Vector3(112, 0, 76);

    /// <summary>What the client has sent to the game server under an opcode, once the wire is quiet.</summary>
    public IReadOnlyList<Request> Sent(ushort opcode, int? sub = null)
    {
        Settle();
        return [.. Server.Script.Received(Service.Game, opcode, sub).Where(request => !request.Session.IsLocal)];
    }

    /// <summary>Sends the client a packet as the game server, and lets it arrive.</summary>
    public void Receive(Outgoing packet)
    {
        Server.Locked(() => Me.Send(packet));
        Step(2);
    }

    /// <summary>Holds a key for a while, and lets the server hear of the release.</summary>
    public void HoldKey(Key key, double seconds)
    {
        KeyDown(key);
        Run(seconds);
        KeyUp(key);
        Step(2);
    }

    /// <summary>Puts up a wall across the way north, its near face that far from the player.</summary>
    public static SceneObject WallAhead(float distance)
    {
        var wall = new SceneObject("Wall") { Layer = GameLayers.Obstacle };
        wall.Transform.Position = Hero.Transform.Position + new Vector3(0, 0, distance + 0.5f);
        return wall.Add(new BoxCollider { Size = new(8, 12, 1) }).Object;
    }
}
