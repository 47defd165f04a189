/*
 * Turns an attack into lost health in stages. A hit from an attacker first passes
 * TakesHitAnotherWay, which may use it up; otherwise it is remembered, may freeze the unit, and is
 * scaled by DamageFrom. The overload that takes a number then applies the boosters and kills at
 * zero. Poison ticks enter at that second stage, so shields and resistances don't weaken them, but
 * the boosters still count.
 */
namespace Drumfort.Game.Units;

// How a hit becomes lost health.
public sealed partial class SceneItemBaseCtrl
{
    private const int LastMissionWithSafeCastle = 2;
    private const float ShareThroughShield = 0.2f;

    private SceneItemBaseCtrl? _lastAttacker;
    /// <summary>
    /// The attacker's instanceId at the time of the hit. Units are pooled, so the object alone
    /// doesn't prove that it is still the same foe.
    /// </summary>
    private string _lastAttackerLife = "";

    public bool isHealthFull { get; private set; }

    /// <summary>The foe that struck this unit last, as long as that foe lives.</summary>
    public SceneItemBaseCtrl? lastAttacker =>
        _lastAttacker is { IsLiving: true } attacker && attacker.instanceId == _lastAttackerLife ? attacker : null;

    public int FullHealth => itemData.GetHealthPoints(itemLevel);

    /// <summary>Pickups and shots have no health at all, so nothing aims at them.</summary>
    public bool HasHealth => itemData.GetHealthPoints(1) != 0;

    public bool IsUnitIgnoresAttackFrom(int itemId) => Array.IndexOf(itemData.ignoreAttackFrom, itemId) >= 0;

    public void OnReceiveHit(SceneItemBaseCtrl attacker)
    {
        if (isDestroyed || TakesHitAnotherWay(attacker))
            return;
        if (attacker.isEnemy != isEnemy)
            (_lastAttacker, _lastAttackerLife) = (attacker, attacker.instanceId);
        if (attacker.itemData.hitFreezTime > 0)
            GetFreez(attacker.itemData.hitFreezTime);
        OnReceiveHit(DamageFrom(attacker));
        // GetHit does nothing if the freeze above has already halted the unit.
        if (attacker.itemData.dragAndDrop)
            GetHit();
        else
            RenderHelper.HitEffect();
    }

    public void OnReceiveHit(float hitpoints)
    {
        // The shield booster covers the player's side only, since && binds before ||.
        if (isDestroyed || isPinnedWithParachute || !isEnemy && Battle.isShieldBoosterPackActive)
            return;
        // Doubling comes before the cast drops the fraction: 2.5 costs an enemy 5 under the attack
        // booster, and 2 without it.
        healthPoints -= (int)(isEnemy && Battle.isAttack2XBoosterPackActive ? 2 * hitpoints : hitpoints);
        isHealthFull = false;
        if (healthPoints <= 0)
            Kill();
        else
            UIHelper.RefreshHealthBar();
        RefreshBossBar();
    }

    public void OnReceivePoison(SceneItemBaseCtrl attacker) => GetPoison(attacker);

    public void OnReceiveHealth(SceneItemBaseCtrl attacker) => OnReceiveHealth(attacker.hitPoints);

    public void OnReceiveHealth(float amount)
    {
        if (isDestroyed)
            return;
        healthPoints = Math.Clamp(healthPoints + (int)amount, 0, FullHealth);
        isHealthFull |= healthPoints == FullHealth;
        UIHelper.RefreshHealthBar();
        RefreshBossBar();
    }

    private void RefreshBossBar()
    {
        if (isBoss)
            Hud?.BossHealthComponent.Refresh();
    }

    /// <summary>The hits that do something other than damage, or nothing at all.</summary>
    private bool TakesHitAnotherWay(SceneItemBaseCtrl attacker)
    {
        // The first match wins. A hanging unit loses its carrier instead of health; once it is
        // falling it has no carrier, and the hit does nothing.
        if (isPinnedWithParachute)
            UnpinFromParachute();
        else if (ItemId == ItemIds.HiddenBomb)
            AttackHelper.AttackForHiddenBomb();
        else if (attacker.ItemId == ItemIds.PoisonBomb)
            OnReceivePoison(attacker);
        else if (attacker.ItemId == ItemIds.WaterBalloon && isFiredMonster)
            OffTheFire();
        else
            return attacker.ItemId == ItemIds.GasBomb && (isMaskActivated || !itemData.isAttackableByGas)
                || itemData.isCastle && Battle.currentMission <= LastMissionWithSafeCastle;
        return true;
    }

    private float DamageFrom(SceneItemBaseCtrl attacker)
    {
        float damage = attacker.hitPoints;
        // Splash attacks ignore the shield. Otherwise a hit of 20 becomes 4, and one of 3 is
        // raised from 0.6 to 1, before fire and resistance change it further.
        if (itemData.hasShield && attacker.itemData.splashAttackRadius == 0)
            damage = MathF.Max(damage * ShareThroughShield, 1);
        if (attacker.isFiredMonster)
            damage *= Items.instance.fireMonsterHitMultiplier;
        // Potlid halves hits from shot items, Spiky those from everything else.
        bool shrugsItOff = ItemId == (attacker.itemData.isShotItem ? ItemIds.Potlid : ItemIds.Spiky);
        return shrugsItOff ? damage / 2 : damage;
    }

    /// <summary>Only the megaball hurts by touch.</summary>
    private void OnContact(Collider other)
    {
        if (isPinnedWithParachute || ItemId == ItemIds.Parachute)
            return;
        if (other.Node.Get<SceneItemBaseCtrl>() is { ItemId: ItemIds.Megaball } ball && ball.isEnemy != isEnemy)
            OnReceiveHit(ball);
    }
}
