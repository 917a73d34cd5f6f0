namespace Sollum.Client;

/// <summary>Whom or what a skill is used on.</summary>
public enum TargetType
{
    Enemy,
    Self,
    Friend,
    SelfOrFriend,
    EnemyArea,
    FriendArea,
    PartyFriendsArea,
    ClanFriendsArea,
    ClanFriendsEveryWhereSameZone,
    ClanFriendsEveryWhereAnyZone,
    PartyFriend,
    PartyFriendOrSelf,
    AllPartyFriends,
    AllPartyFriendsOrSelf,
    TargetEnemyArea,
    TargetFriendArea,
}
