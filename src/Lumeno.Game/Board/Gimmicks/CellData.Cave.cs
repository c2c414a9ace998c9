namespace Lumeno.Game.Board;

// A cave's door, which opens and shuts in turn.
public sealed partial class CellData
{
    private const float DoorShutY = 10;

    // An open door waits a cell up, out of sight; as it opens it rises a little further.
    private const float DoorOpenY = 75;
    private const float DoorRaisedY = 85;

    public void SettingCaveDoor()
    {
        SoundManager.Play(eSoundType.Cave_Door);
        if (!mFType.IsCave())
            return;
        PlaceCaveDoor(DoorRaisedY);
        var door = m_imgCaveDoor.Node;
        if (mFType == TileType.Cave_Open)
        {
            mFType = TileType.Cave_Close;
            Tween.MoveLocalY(door, DoorShutY, 0.9f).Eased(Ease.OutBounce);
            Tween.Value(door, 0, 1, 0.9f, fill => m_imgCaveDoor.FillAmount = fill).Eased(Ease.OutBounce);
        }
        else
        {
            mFType = TileType.Cave_Open;
            Tween.MoveLocalY(door, DoorRaisedY, 0.3f);
            Tween.Value(door, 1, 0, 0.25f, fill => m_imgCaveDoor.FillAmount = fill);
        }
    }

    /// <summary>Puts the door where the tile says, whatever it was doing.</summary>
    private void PlaceCaveDoor(float openY = DoorOpenY)
    {
        var isOpen = mFType == TileType.Cave_Open;
        Tween.Cancel(m_imgCaveDoor.Node);
        m_imgCaveDoor.Node.LocalPosition = new Vector2(0, isOpen ? openY : DoorShutY);
        m_imgCaveDoor.FillAmount = isOpen ? 0 : 1;
    }
}
