namespace Sollum.Sandbox;

/// <summary>Has every player's cape move as cloth in the clients, and not the wearer's own alone.</summary>
public sealed class CapeCloth : Feature
{
    public const string Key = "EquippedCapeClothAnimationEnabled";

    protected internal override void OnStart() => Server.Feature<RemoteConfiguration>().Values[Key] = true;
}
