namespace Sollum.Sandbox;

/// <summary>
/// Asked before a character is deleted, so that what the account would lose with it is handed over to what remains;
/// what cannot be handed over keeps the character.
/// </summary>
public interface IDeletionHandOver
{
    /// <summary>Hands over what would go with the character, or says why it cannot be deleted yet.</summary>
    string? HandOver(Character character, Account account);
}
