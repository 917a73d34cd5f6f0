namespace Sollum.Client;

/// <summary>The named sub-opcodes of the zone ranking's packet; 2 (the reset countdown) and 3 (a typed list) have no name.</summary>
public enum ZONE_RANK_OPCODES
{
    ZONE_RANK_LIST = 0,
    ZONE_RANK_MY_RANK = 1,
}
