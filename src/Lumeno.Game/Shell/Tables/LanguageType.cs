/*
 * Each value indexes Language.All, so both must keep the same order.
 */
namespace Lumeno.Game.Shell;

public enum LanguageType
{
    Korean,
    English,
    Japanese,
    China_CN,
    China_TW,
    Russia,
    France,
    Spain,
    Portugal,
    Germany,
    Thailand,
    Vietnam,
    Indonesia,
    Italy,
}
