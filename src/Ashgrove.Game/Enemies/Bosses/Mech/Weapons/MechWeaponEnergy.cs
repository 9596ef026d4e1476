namespace Ashgrove.Game.Enemies;

/// <summary>
/// The mech's launcher: loads six energy balls on one side, lobs them along the player's line of covers, and sets off
/// those that landed once all six are accounted for.
/// </summary>
public sealed class MechWeaponEnergy : WeaponEnemy, IEnergyVolley
{
    public const int BallsPerVolley = 6;

    private const float SweepReach = 8, SweepSpacing = 3.25f;
    private const int NearRow = 1, FarRow = 2;

    public required Template projectilePrefab, goExplosion;

    /// <summary>Where each loaded ball hangs.</summary>
    public required SceneObject[] arrayTransSpawnRocketLeft, arrayTransSpawnRocketRight;

    /// <summary>The way each ball leaves.</summary>
    public required SceneObject[] arrayTransShootRocketLeft, arrayTransShootRocketRight;

    /// <summary>Seconds between two launches, and between two of the final blasts.</summary>
    public required float timeDelayPerShoot, timeDelayExplosion;

    public float radiusRPG;
    public float speedBullet, shootHeight;
    public readonly List<BulletEnemyEnergy> listBulletEnemyEnergy = [];

    private int countLaunched;

    public int totalCountBullet { get; set; }

    /// <summary>Whether every ball has landed or been shot down.</summary>
    public bool IsVolleySpent => totalCountBullet >= BallsPerVolley;

    public override void Setup(DataCreateEnemyWeapon dataWeapon)
    {
        poolBullet.Add(projectilePrefab, preload: 12, limit: 24).Add(goExplosion, preload: 6, limit: 12);
        originDamage = realDamage = dataWeapon.damageRPG;
        radiusRPG = dataWeapon.radiusRPG;
    }

    /// <param name="side">0 is the left.</param>
    public void CreateBulletEnergy(int side)
    {
        totalCountBullet = countLaunched = 0;
        listBulletEnemyEnergy.Clear();
        var (chambers, headings) = side == 0
            ? (arrayTransSpawnRocketLeft, arrayTransShootRocketLeft)
            : (arrayTransSpawnRocketRight, arrayTransShootRocketRight);
        for (int i = 0; i < BallsPerVolley; i++)
        {
            var ball = poolBullet.Spawn(projectilePrefab, chambers[i].Position, chambers[i].Rotation, chambers[i])
                .Get<BulletEnemyEnergy>();
            ball.hommingControl.anchor = headings[i];
            listBulletEnemyEnergy.Add(ball);
        }
    }

    /// <param name="callBack">Called for each ball that lands.</param>
    public void Shooting(Action callBack) => RestartRoutine(DelayShoot(callBack));

    /// <summary>Launches no more and takes back the balls still loaded. Blasts that have begun go on.</summary>
    public override void StopShooting()
    {
        StopRoutine(nameof(DelayShoot));
        while (listBulletEnemyEnergy.Count > countLaunched)
        {
            poolBullet.Despawn(listBulletEnemyEnergy[^1].Owner);
            listBulletEnemyEnergy.RemoveAt(listBulletEnemyEnergy.Count - 1);
        }
    }

    /// <summary>From an end cover the balls walk inwards; at any other they sweep across from either side.</summary>
    public List<Vector3> GetPosTarget(int count)
    {
        var player = PlayerControl.Required;
        var cover = player.currentCoverPlayer.Owner.Position;
        float Inwards(int ball) => ball == 0 ? 0 : ball + Random.Range(0.25f, 1f);
        List<Vector3> Row(Func<int, Vector3> offset) => [.. Enumerable.Range(0, count).Select(ball => cover + offset(ball))];

        if (player.isLimitCoverLeft)
            return Row(ball => new(Inwards(ball), 0, Random.Range(NearRow, FarRow + 1)));
        if (player.isLimitCoverRight)
            return Row(ball => new(-Inwards(ball), 0, FarRow));
        float heading = Random.Value > 0.5f ? 1 : -1;
        return Row(ball => new(heading * (SweepSpacing * ball - SweepReach), 0, FarRow));
    }

    private IEnumerator<Wait> DelayShoot(Action callBack)
    {
        UiIngame.instance?.SetActiveTargetFire(false);
        var targets = GetPosTarget(BallsPerVolley);
        while (countLaunched < listBulletEnemyEnergy.Count)
        {
            int ball = countLaunched++;
            listBulletEnemyEnergy[ball].Setup(Aimed(targets[ball]), callBack);
            yield return Wait.Seconds(timeDelayPerShoot);
        }
        yield return Wait.Until(() => IsVolleySpent);
        RestartRoutine(StartExplosion([.. listBulletEnemyEnergy]));
    }

    private BulletEnemyEnergyData Aimed(Vector3 target) => new()
    {
        _target = target,
        _damage = originDamage,
        explodeRadiusEffect = radiusRPG,
        goExplosion = goExplosion,
        bulletHeight = shootHeight,
        bulletSpeed = speedBullet,
        mechWeaponEnergy = this,
    };

    private IEnumerator<Wait> StartExplosion(BulletEnemyEnergy[] balls)
    {
        foreach (var ball in balls)
        {
            yield return Wait.Seconds(timeDelayExplosion);
            ball.OnExplosion();
        }
    }
}
