/*
 * Starts a server beside a hand-written JSON save and checks what it works out for fields the save
 * does not have: the owner's id of a stall and the loyalty totals of a clan.
 */
namespace Sollum.Client.Tests;

/// <summary>A save written before stalls named their owner by id and clans counted in 64 bits still loads whole.</summary>
public sealed class FormerKeepTests
{
    /// <summary>
    /// The stall has only its owner's name, and the clan only what it used and what each member
    /// donated. The assertions rest on these numbers.
    /// </summary>
    private const string Save = """
        {
          "LastCharacterId": 1,
          "World": {
            "MerchantStands": { "LastId": 1, "All": [ { "Id": 1, "Owner": "Ada", "IsOpen": true, "Zone": 1 } ] },
            "ClanBook": {
              "LastId": 101,
              "Clans": [
                {
                  "Id": 101, "Name": "Ember", "Nation": 1, "UsedLoyalty": 1000,
                  "Members": [ { "CharacterId": 1, "Fame": 1, "Donated": 3000 } ]
                }
              ]
            }
          },
          "Accounts": [
            {
              "Name": "ada",
              "Password": { "Salt": "AAAA", "Hash": "AAAA" },
              "Nation": 1,
              "Characters": [ { "Id": 1, "Name": "Ada", "Class": 1, "Race": 1, "Level": 1 } ]
            }
          ]
        }
        """;

    [Fact]
    public void The_stall_of_an_older_save_is_its_owners_and_its_clans_keep_their_loyalty()
    {
        var folder = Directory.CreateTempSubdirectory("sollum-");
        var former = Path.Combine(folder.FullName, "accounts.json");
        File.WriteAllText(former, Save);
        // The server is disposed at the end of this block, before the folder that holds its
        // database is deleted.
        using (
            var server = new SandboxServer(
                new SandboxOptions
                {
                    SaveFile = Path.Combine(folder.FullName, "sandbox.db"),
                    FormerSaveFile = former,
                    RunsEvents = false,
                }
            )
        )
        {
            server.Locked(() =>
            {
                var stand = server.State<MerchantStands>().All.Single(stand => stand.Owner == "Ada");
                // The id can only have come from looking up the name "Ada" among the characters.
                Assert.Equal(server.FindCharacter("Ada")!.Id, stand.OwnerId);
                var clan = server.Feature<Clans>().Book.Clans.Single();
                // The one member's donation of 3000 is the total, and 3000 - 1000 used leaves 2000
                // available.
                Assert.Equal((3000L, 2000L), (clan.DonatedLoyalty, clan.AvailableLoyalty));
            });
            Assert.Empty(server.Faults);
        }
        folder.Delete(recursive: true);
    }
}
