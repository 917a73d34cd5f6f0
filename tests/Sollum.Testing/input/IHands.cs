namespace Sollum.Testing;

/// <summary>Works the mouse and the keyboard for a scenario. What it does reaches the game in the next frame.</summary>
public interface IHands
{
    void MoveMouse(Vector2 position);

    void SetButton(MouseButton button, bool isDown);

    void TurnWheel(int notches);

    void SetKey(Key key, bool isDown);

    void Type(string text);
}
