using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The one clan of each nation that this server keeps until clans can be founded: every bot belongs to its nation's,
/// and so does every character of an account whose name begins with "clan".
/// </summary>
public static class StandingClans
{
    public const string MemberAccounts = "clan";

    /// <summary>Each nation's clan, with the cape, frame and symbol of the content's clan catalogue.</summary>
    public static ClanBadge? Of(byte nation) =>
        ClanCatalogue.StandingClans.FirstOrDefault(clan => clan.Nation == nation) is { } clan
            ? new ClanBadge(clan.Id, clan.Name, clan.Grade, Fame: 3)
            {
                Cape = clan.Cape,
                CapeFrame = clan.Frame,
                CapeColor = clan.Colour,
                Symbol = clan.Symbol,
                IsTopFive = clan.IsTopFive,
            }
            : null;

    /// <summary>The clan of a player who comes in on an account of the clan's members, or none.</summary>
    public static ClanBadge? For(Account account) =>
        account.Name.StartsWith(MemberAccounts, StringComparison.OrdinalIgnoreCase) ? Of(account.Nation) : null;
}
