namespace Sollum.Client;

/// <summary>Dragging over it turns the place where the new character stands, so the turn outlasts a change of class.</summary>
public sealed class UICharacterRotator : Component, IDragHandler
{
    private readonly float _rotationSpeed = 50;

    public void OnDrag(PointerEvent pointer) =>
        UICharacterCreateSceneController
            .instance
            ?.CharacterSpawnTransform.Angles -= Vector3.Up * (pointer.Delta.X * _rotationSpeed * Time.Delta);
}
