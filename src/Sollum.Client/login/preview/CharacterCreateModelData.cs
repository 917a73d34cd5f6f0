namespace Sollum.Client;

/// <summary>The bodies that can stand for a nation, class and client race on a preview card. The first is shown.</summary>
public sealed record CharacterCreateModelData(int Nation, int Class, int Race, List<SceneObject> Models);
