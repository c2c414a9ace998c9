namespace Lumeno.Game.Screens;

/// <summary>The boosters by their index in the profile: the cannon, the carpet and the colour bomb.</summary>
public enum BtnSkill
{
    Item1,
    Item2,
    Item3,
    Max,
}
