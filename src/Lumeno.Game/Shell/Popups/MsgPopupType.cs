/*
 * Selects a message popup's kind; numbering starts at 1, so default(MsgPopupType) matches neither.
 */
namespace Lumeno.Game.Shell;

public enum MsgPopupType
{
    OK = 1,
    OKCancel = 2,
}
