/*
 * Keeps one Avatar for a session in its Seat state, built when first asked for, so that repeated
 * reads return the same unit.
 */
namespace Sollum.Sandbox;

public static class SessionAvatars
{
    extension(Session session)
    {
        /// <summary>The chosen character's unit. Its id is the character's.</summary>
        public Avatar Avatar
        {
            get
            {
                var (seat, character) = (session.State<Seat>(), session.Character);
                // Once the session has another character, the kept unit no longer matches, and the
                // next read replaces it.
                if (seat.Avatar?.Character != character)
                    seat.Avatar = new(character, session)
                    {
                        Id = character.Id,
                        Nation = session.Account.Nation,
                        Clan = StandingClans.For(session.Account),
                    };
                return seat.Avatar;
            }
        }
    }

    private sealed class Seat
    {
        public Avatar? Avatar { get; set; }
    }
}
