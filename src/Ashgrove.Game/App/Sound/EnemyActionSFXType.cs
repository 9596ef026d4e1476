/*
 * A value keys one row of IngameSFXControl's voice table; a later row for the same group replaces
 * the earlier.
 */
namespace Ashgrove.Game.App;

/// <summary>The groups of voice clips.</summary>
public enum EnemyActionSFXType
{
    attack,
    contact,
    cover_me,
    enemy_down,
    enemy_inbound,
    enemy_spotted,
    fire,
    genade,
    gogo,
    hold,
    get_down,
    hit,
    move_out,
    retreat,
    being_overrun,
    enemy_dead,
    player_dead,
    player_Attacked_Melee,
}
