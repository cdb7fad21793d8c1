namespace Harthcore;

/// <summary>The names of the player's work animations; empty for a player who is not animated.</summary>
internal static class PlayerAnimNames
{
    extension(PlayerCharacter player)
    {
        public string TakeAnim => player.character_anim?.take_anim ?? "";
        public string UseAnim => player.character_anim?.use_anim ?? "";
        public string DigAnim => player.character_anim?.dig_anim ?? "";
        public string WaterAnim => player.character_anim?.water_anim ?? "";
    }
}
