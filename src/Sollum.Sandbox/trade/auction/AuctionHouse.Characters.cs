namespace Sollum.Sandbox;

// What a character keeps at the auction house is its own: its listings show its name as it now is, and once it is
// deleted its listings, balance and history go with it, as its bag does, so that no sale pays a seller who is gone.
public sealed partial class AuctionHouse
{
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
