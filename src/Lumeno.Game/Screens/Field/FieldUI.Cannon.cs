/*
 * Sails the ship and plays the cannon's show. FireCannon, started by OnPress, brings the ship to
 * the middle, moves the finger to the target, lets the projectile fly and only then has the game
 * hit the cell. The ship's tweens run beside that routine, so the two are kept together by the
 * times below. BindCannon records the mooring to which MoorShip returns the ship, so it must run
 * while the ship still lies there.
 */
namespace Lumeno.Game.Screens;

// The ship, and the show of the cannon that it carries.
public sealed partial class FieldUI
{
    private const float OffScreenX = 700;
    private const float SailSeconds = 1;
    /// <summary>
    /// Counted from the start of the show: the ship sails from 0 to 1, the finger moves from 1.1 to
    /// 1.6, the shot follows, and the ship leaves from 1.7 to 2.7. Keep this above SailSeconds, or
    /// the muzzle is read while the ship still moves.
    /// </summary>
    private const float AimStarts = 1.1f;
    private const float AimSeconds = 0.5f;
    private const float ShipLeaves = 1.7f;
    private const float CannonShowSeconds = 2.7f;

    private Node mShipObj = null!;
    private Vector2 mShipOriginPos;
    private Node BoostFingerObj = null!;
    private Sprite BoostFinger_Idle = null!;
    private Sprite BoostFinger_Push = null!;

    /// <summary>Where the finale's projectiles start.</summary>
    public Node Trans_Ship_Effect { get; private set; } = null!;

    public void ShipMoveToCenter(float time, float delay)
    {
        MoorShip();
        Tween.MoveLocalX(mShipObj, 0, time).Delayed(delay);
    }

    /// <summary>The ship leaves on the right, and then comes round to its mooring from the left.</summary>
    public void ShipMoveToEnd(float time, float delay) =>
        Tween.MoveLocalX(mShipObj, OffScreenX, time).Delayed(delay).Then(() =>
        {
            // Jumps from 700 to -700 at the mooring's height, so the return starts from the left
            // side.
            mShipObj.LocalPosition = mShipOriginPos.WithX(-OffScreenX);
            mShipObj.Get<ParticleEmitter>("Wake").Play();
            Tween.MoveLocalX(mShipObj, mShipOriginPos.X, SailSeconds).Eased(Ease.OutCubic);
        });

    private void BindCannon()
    {
        mShipObj = Node.Find("CharacterPanel/AnchorObj/ship");
        mShipOriginPos = mShipObj.LocalPosition;
        Trans_Ship_Effect = mShipObj.Find("Effect/EffectPos");
        BoostFingerObj = Node.Find("BoosterPanel/boost_finger");
        BoostFinger_Idle = BoostFingerObj.Get<Sprite>("Idle");
        BoostFinger_Push = BoostFingerObj.Get<Sprite>("Push");
    }

    private void ResetCannon()
    {
        MoorShip();
        ShowFinger(null);
    }

    private void MoorShip()
    {
        // Cancelling comes first, or a sail still under way would pull the ship off its mooring
        // again.
        Tween.Cancel(mShipObj);
        mShipObj.LocalPosition = mShipOriginPos;
    }

    private IEnumerator<Wait> FireCannon(CellData cell)
    {
        isSkillActive = true;
        // Input returns after a fixed time, whatever the projectile's flight takes. That is when
        // the ship has gone off on the right (1.7 + 1 = 2.7), so its return does not hold up the
        // player.
        Game.Stage.After(CannonShowSeconds, () => isSkillActive = false);
        HideSkillPopup();
        SoundManager.Play(eSoundType.cannon_load);
        ShipMoveToCenter(SailSeconds, 0);
        // Must follow ShipMoveToCenter, whose MoorShip cancels the ship's tweens and would drop
        // this one.
        ShipMoveToEnd(SailSeconds, ShipLeaves);
        var effects = EffectManager.Instance;
        var projectile = effects.GetFinaleProjectile();
        var target = cell.Node.Position;
        yield return Wait.Seconds(AimStarts);

        SoundManager.Play(eSoundType.Stage_Pickaxe);
        // Read only now, because the marker travels with the ship.
        var muzzle = mShipObj.Find("Boost1_StartPos").Position;
        BoostFingerObj.Position = projectile.Position = muzzle;
        ShowFinger(BoostFinger_Idle);
        Tween.Move(BoostFingerObj, target, AimSeconds);
        yield return Wait.Seconds(AimSeconds);

        projectile.SetActive(true);
        effects.AddPangEffect(EffectType.MuzzleFireballBlue, muzzle, 0, 0);
        ShowFinger(BoostFinger_Push);
        // The tween and the wait share this time, so the explosion comes just as the projectile
        // arrives, however far the cell is.
        var flightSeconds = GameManager.Compute_Projectile_Speed(Vector2.Distance(muzzle, target));
        Tween.Move(projectile, target, flightSeconds);
        yield return Wait.Seconds(flightSeconds);

        effects.AddPangEffect(EffectType.ExplosionFireballBlue, target, 1, 0);
        projectile.SetActive(false);
        ShowFinger(null);
        effects.AddFingerEffect(target, 1);
        Game.Skill_Pang(cell.miIdx, Booster.Cannon.Index);
    }

    /// <summary>
    /// Shows one of the two pictures and hides the other; null equals neither and hides both.
    /// </summary>
    private void ShowFinger(Sprite? picture)
    {
        BoostFinger_Idle.Enabled = picture == BoostFinger_Idle;
        BoostFinger_Push.Enabled = picture == BoostFinger_Push;
    }
}
