namespace Sollum.Sandbox;

// What a character keeps at the auction house is its own: its listings show its name as it now is. Before it is
// deleted, what is left of its listings and its balance go to the account's warehouse; then its listings, balance and
// history go with it, so that no sale pays a seller who is gone.
public sealed partial class AuctionHouse : IKeptForCharacter
{
    public KeptForCharacter KeptFor(Character character) =>
        new(
            Book.Coins.GetValueOrDefault(character.Id),
            [
                .. Book
                    .Listings.Where(listing => listing.SellerId == character.Id && listing.Left > 0)
                    .Select(listing => listing.Stack.Times(listing.Left)),
            ]
        );

    protected internal override void OnStart() => Book.Listings.RemoveAll(listing => !HasSeller(listing));

    protected internal override void OnCharacterRenamed(Character character, string former)
    {
        foreach (var listing in Book.Listings.Where(listing => listing.SellerId == character.Id))
            listing.SellerName = character.Name;
    }

    protected internal override void OnCharacterDeleted(Character character)
    {
        Book.Listings.RemoveAll(listing => listing.SellerId == character.Id);
        Book.Coins.Remove(character.Id);
        Book.History.Remove(character.Id);
    }

    private bool HasSeller(AuctionListing listing) =>
        Server.Characters.Any(character => character.Id == listing.SellerId);
}
