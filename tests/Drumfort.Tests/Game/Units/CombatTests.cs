/*
 * Tests the rules of battle by placing fighters on the lane, letting time run and comparing
 * health, state and position. Heroes go towards higher X and monsters towards lower, so "ahead"
 * depends on the side. The constructor begins a battle before each test. Heroes put at -2 mostly
 * stand out of the way and only lend their strength to a hit. Dead units go back to pools and the
 * same object may be handed out as another unit, so several tests hold on to an object over two
 * lives to see that nothing of the first reaches the second.
 */
namespace Drumfort.Tests.Game.Units;

public sealed class CombatTests : BattleTest
{
    public CombatTests() => Begin();

    /// <summary>
    /// Each case strikes a new dummy, so no damage adds up. A shield lets a fifth of a spear
    /// through but at least 1, so 3 points would give 3 / 5 = 0 and then 1, while the rhino ignores
    /// it. Spiky halves the spear and not the bomb, Potlid the reverse.
    /// </summary>
    [Fact]
    public void Shields_thick_hides_flames_and_boosters_change_a_hit()
    {
        var (spear, rhino) = (Hero(ItemIds.SpearMonkey, -2), Hero(ItemIds.Rhino, -2));
        var bomb = Hero(ItemIds.CocoBomb, -2);
        int shielded = Any(item => item.hasShield && item.npcUnitUpgrades.Count > 0);
        (SceneItemBaseCtrl Attacker, int Target, int Damage)[] cases =
        [
            (spear, ItemIds.Grunt, spear.hitPoints),
            (spear, shielded, Math.Max(1, spear.hitPoints / 5)),
            (rhino, shielded, rhino.hitPoints),
            (spear, ItemIds.Spiky, spear.hitPoints / 2),
            (bomb, ItemIds.Spiky, bomb.hitPoints),
            (spear, ItemIds.Potlid, spear.hitPoints),
            (bomb, ItemIds.Potlid, bomb.hitPoints / 2),
        ];
        Assert.All(cases, hit => Assert.Equal(hit.Damage, Strike(hit.Attacker, Dummy(9, hit.Target))));

        // The order matters: the burning monster first hits with its multiplier, the result cut to
        // a whole number, then the water balloon puts it out without hurting it, and the same
        // monster then hits with its plain strength.
        var ember = Dummy(9, Any(item => item.isFiredItem));
        Assert.Equal((int)(ember.hitPoints * Items.instance.fireMonsterHitMultiplier), Strike(ember, Dummy(9)));
        Assert.Equal(0, Strike(Hero(ItemIds.WaterBalloon, -2), ember));
        Assert.Equal(ember.hitPoints, Strike(ember, Dummy(9)));

        foreach (int booster in (int[])[ItemIds.AttackBooster, ItemIds.ShieldBooster])
        {
            // One booster of the kind is put in stock before it is dropped. The attack booster
            // doubles a hero's hit, and the shield booster brings a hit on a hero down to 0.
            Store.SetPowerup(booster, 1);
            Battle.DropBoosterPacks(booster, null);
        }
        Assert.Equal(2 * spear.hitPoints, Strike(spear, Dummy(9)));
        Assert.Equal(0, Strike(ember, spear));

        static int Strike(SceneItemBaseCtrl attacker, SceneItemBaseCtrl target)
        {
            int before = target.healthPoints;
            target.OnReceiveHit(attacker);
            return before - target.healthPoints;
        }
    }

    /// <summary>
    /// The one at 4.5 stands behind the heroes at 5 and must stay unhurt. If both heroes took the
    /// nearest target, the one at 5.5 would lose two blows and the one at 5.6 none.
    /// </summary>
    [Fact]
    public void A_fighter_strikes_only_ahead_and_two_spread_their_blows()
    {
        var (behind, first, second) = (Dummy(4.5f), Dummy(5.5f), Dummy(5.6f));
        var spear = Hero(ItemIds.SpearMonkey, 5);
        Hero(ItemIds.SpearMonkey, 5);

        Game.Wait(0.2f);

        Assert.Equal([0, spear.hitPoints, spear.hitPoints], new[] { behind, first, second }.Select(DamageTo));
    }

    /// <summary>
    /// Poison, stun and a freeze of 1 s are all running when the monster dies. After 2 s the thaw
    /// must not have put it back into a living state.
    /// </summary>
    [Fact]
    public void Stun_frost_and_poison_end_with_the_life_they_began_in()
    {
        var monster = Monster(ItemIds.Giant, 15);
        monster.GetPoison(Hero(ItemIds.PoisonBomb, -2));
        monster.GetHit();
        monster.GetFreez(1);
        monster.Kill();

        Game.Wait(2);
        Assert.Equal(Data.State.DESTROYED, monster.RenderHelper.GetCurrentState());
        Game.WaitUntil(() => !monster.Node.Active);
        // The pool has to return the same object, or the rest would look at a monster that was
        // never poisoned. Poison still running from the first life would show as lost health
        // within the 3 s.
        Assert.Same(monster, Monster(ItemIds.Giant, 15));
        Game.Wait(3);
        Assert.Equal(monster.FullHealth, monster.healthPoints);
    }

    /// <summary>
    /// The stun ends inside the 2 s of the freeze and must not set the monster walking: at 1.9 s it
    /// is still exactly at 15, and at 2.2 s it walks.
    /// </summary>
    [Fact]
    public void A_monster_frozen_while_stunned_stands_for_the_whole_freeze_and_then_runs_on()
    {
        var monster = Monster(ItemIds.Grunt, 15);
        monster.GetHit();
        monster.GetFreez(2);

        Game.Wait(1.9f);
        Assert.Equal((15, Data.State.GETFREEZ), (monster.currentPositionX, monster.RenderHelper.GetCurrentState()));
        Game.Wait(0.3f);
        Assert.Equal(Data.State.WALK, monster.RenderHelper.GetCurrentState());
    }

    [Fact]
    public void A_parachutist_that_is_shot_down_drops_once_and_walks_on_from_where_it_lands()
    {
        var carrier = Battle.DropEnemyWithParachute(ItemIds.Parachutist)!;
        var passenger = carrier.pinnedItem!;
        int deaths = 0;
        carrier.OnItemKilledEvent += () => deaths++;
        Game.Wait(3);

        DropShot(ItemIds.CocoBomb, passenger.GetPosition());
        Game.WaitUntil(() => carrier.isDestroyed, within: 3);
        float x = passenger.GetPosition().X;
        // Hit straight after its carrier is gone, the passenger must take no damage. 1.5 s later
        // it has to stand on the ground, a little further along from x, where it came loose.
        passenger.OnReceiveHit(Hero(ItemIds.SpearMonkey, -2));
        Game.Wait(1.5f);

        Assert.Equal((1, passenger.FullHealth), (deaths, passenger.healthPoints));
        Assert.InRange(passenger.currentPositionX, x - 1, x - 0.1f);
        Assert.Equal(Stage.GroundY, passenger.GetPosition().Y);
    }

    [Fact]
    public void A_bushs_passenger_jumps_out_where_the_bush_fell()
    {
        var bush = Battle.DropEnemyWithHidingBush(ItemIds.Runner)!;
        Game.Wait(5);
        bush.Kill();

        // No frame runs between the kill and this check, so the passenger has to be out, alone
        // among the living enemies and at the bush's place, as soon as Kill returns.
        Assert.Equal(bush.currentPositionX, Battle.enemyUnitsPooler.Living.Single().currentPositionX, 0.001f);
    }

    [Fact]
    public void A_projectile_hits_once_even_from_no_distance_and_not_again_where_it_lay()
    {
        var bomb = Items.instance.GetProjectileItem(Record(ItemIds.Slinger).linkedProjectile)!;
        var slinger = Hero(ItemIds.Slinger, 5);
        // The slinger must not shoot by itself, or its own pebbles would add to the damage counted
        // here.
        slinger.AttackHelper.Enabled = false;
        Game.Step();
        var muzzle = slinger.RenderHelper.GunPoint!.Position;
        // The target stands at the muzzle itself, so the flight has no length. The hit must still
        // wait for entryTime, and a monster put on the same spot after the landing must get
        // nothing.
        var target = Dummy(muzzle.X);

        Battle.DropProjectile(bomb.itemId, slinger, muzzle);
        Game.Wait(bomb.entryTime - 0.05f);
        Assert.Equal(0, DamageTo(target));
        Game.Wait(1);
        var latecomer = Dummy(muzzle.X);
        Game.Wait(1);

        Assert.Equal((slinger.hitPoints, 0), (DamageTo(target), DamageTo(latecomer)));
    }

    [Fact]
    public void A_projectile_never_strikes_on_behalf_of_its_shooters_next_life()
    {
        var target = Dummy(12);
        var slinger = Hero(ItemIds.Slinger, 0);
        var pebble = Battle.DropProjectile(slinger.itemData.linkedProjectile, slinger, target.GetPosition())!;
        Game.WaitUntil(() => pebble.projectileStarted);
        slinger.Kill();
        // Unload gives the object back at once, while the pebble is in the air. The pebble's
        // shooter is then a Silverback by the time it lands, and the target must not be hurt in
        // that one's name.
        slinger.Unload();
        Assert.Same(slinger, Hero(ItemIds.Silverback, -2));

        Game.WaitUntil(() => !pebble.projectileStarted);

        Assert.Equal(0, DamageTo(target));
    }

    [Fact]
    public void A_shot_from_one_who_falls_while_winding_up_still_flies_but_harms_nobody()
    {
        var target = Dummy(9);
        var slinger = Hero(ItemIds.Slinger, 5);
        slinger.AttackHelper.Enabled = false;
        var pebble = Battle.DropProjectile(slinger.itemData.linkedProjectile, slinger, target.GetPosition())!;
        // Here the shooter dies before the pebble has left, not during its flight. The pebble
        // still starts, lands within 0.05 of its target position, does no damage and is gone
        // within 6 s.
        slinger.Kill();

        Game.WaitUntil(() => pebble.projectileStarted, within: 2);
        Game.WaitUntil(() => !pebble.projectileStarted, within: 3);

        Assert.Equal(pebble.targetPos.X, pebble.Node.Position.X, 0.05f);
        Assert.Equal(0, DamageTo(target));
        Game.WaitUntil(() => !pebble.Node.IsLive, within: 6);
    }

    [Fact]
    public void A_bomb_that_outlives_its_shot_falls_harmlessly()
    {
        SceneItemBaseCtrl[] brutes = [Dummy(8, ItemIds.Brute), Dummy(8.2f, ItemIds.Brute)];
        // With 1 point of health left, either brute would die of the smallest blow, so both still
        // living means that the blast did nothing.
        Array.ForEach(brutes, brute => brute.healthPoints = 1);
        var shot = DropShot(ItemIds.MelonBomb, new(8, 0, 0));
        Game.WaitUntil(() => Game.Find<ProjectileCtrl>() is { projectileStarted: true });

        // The bananas that a dead brute leaves would be given the shot's object in the middle of its blast.
        shot.Kill();
        shot.Unload();
        Game.Wait(2);

        Assert.All(brutes, brute => Assert.True(brute.IsLiving));
    }

    [Fact]
    public void Every_bomb_of_a_multi_shot_lands()
    {
        var record = Record(Any(item => item.attackCycles > 1));
        // The bombs fall 0.5 apart from 8 on, and the dummy stands at nine tenths of the last
        // one's radius. With 3 bombs and a radius of 1 it is at 9.9: the last, at 9, reaches 10,
        // but the one before, at 8.5, only 9.5. So exactly one hit counts, and only if the last
        // bomb lands.
        var last = Dummy(8 + 0.5f * (record.attackCycles - 1) + 0.9f * record.splashAttackRadius);

        var shot = DropShot(record.itemId, new Vector3(8, 0, 0));
        Game.Wait(3);

        Assert.Equal(shot.hitPoints, DamageTo(last));
    }

    [Fact]
    public void The_witch_doctor_heals_its_friends_but_never_above_their_full_health()
    {
        var grunt = Dummy(10);
        // The dummy is set to full health and loses a single point, so a heal of more than 1 would
        // go over the top if it were not capped.
        grunt.healthPoints = grunt.FullHealth;
        grunt.OnReceiveHit(1);
        Monster(ItemIds.WitchDoctor, 11);

        Game.WaitUntil(() => grunt.isHealthFull, within: 6);

        Assert.Equal(grunt.FullHealth, grunt.healthPoints);
    }

    // Alone, or ahead of the others, it is its own leader, and stands where it is for the heroes to come and find.
    [Theory]
    [InlineData(10f, 11.5f)]
    [InlineData(14f, 12f)]
    [InlineData(float.NaN, 12f)]
    public void A_witch_doctor_keeps_its_distance_behind_the_front_monster_even_itself_and_stands_idle(
        float other,
        float stands
    )
    {
        // NaN stands for no other monster. With one at 10 the doctor walks from 12 to 11.5, that
        // is 1.5 behind it; one at 14 is behind the doctor, which then leads and stays at 12.
        if (!float.IsNaN(other))
            Dummy(other);
        var doctor = Monster(ItemIds.WitchDoctor, 12);
        Game.Wait(3);

        // Three frames in a row, so that a doctor wavering between walking and standing is caught.
        for (int frame = 0; frame < 3; frame++, Game.Step())
            Assert.Equal((Data.State.IDLE, stands), (doctor.RenderHelper.GetCurrentState(), doctor.currentPositionX));
    }

    // Every hero of the market, forts aside, so that a new one is tried too. Those of one kind are gone before the next are sent.
    [Fact]
    public void A_lone_witch_doctor_falls_to_any_kind_of_hero_sent_at_it()
    {
        var heroIds = Items.instance.GetMarketIds(ItemIds.HeroMarket).Where(id => Record(id) is { isCastle: false });
        foreach (int heroId in heroIds)
        {
            var doctor = Battle.DropEnemy(ItemIds.WitchDoctor)!;

            HeroesFight(doctor, () => Battle.DropUnitAndStartWalk(heroId), Record(heroId).name);

            // Copied to a list first, so that killing cannot change the collection while it is
            // being walked through.
            foreach (var hero in Battle.userUnitsPooler.Living.Where(unit => !unit.itemData.isCastle).ToList())
                hero.Kill();
            Game.Wait(2);
        }
    }

    /// <summary>
    /// The names double as the switch in the test: the first is compared there literally, and the
    /// other takes the else branch.
    /// </summary>
    public static TheoryData<string> DoctorsWithCompany =>
        ["whose friend falls first", "whose leader is behind a hero"];

    [Theory]
    [MemberData(nameof(DoctorsWithCompany))]
    public void A_witch_doctor_never_walks_past_a_hero(string doctorWith)
    {
        var doctor = Monster(ItemIds.WitchDoctor, 12);
        if (doctorWith == "whose friend falls first")
        {
            var friend = Monster(ItemIds.Grunt, 10);
            HeroesFight(doctor, () => Battle.DropUnitAndStartWalk(ItemIds.Rhino));
            Assert.True(friend.isDestroyed);
        }
        else
        {
            // Landed behind the heroes, as a parachutist does.
            var hero = Hero(ItemIds.SpearMonkey, 6);
            // The front monster is now at 2, so keeping 1.5 behind it would lead the doctor to
            // 3.5, past the hero at 6.
            Dummy(2);
            HeroesFight(doctor, () => hero.isDestroyed ? Battle.DropUnitAndStartWalk(ItemIds.SpearMonkey) : null);
        }
    }

    /// <summary>Sends heroes whenever there is none, until the doctor falls to them, which it does ahead of them all.</summary>
    private void HeroesFight(SceneItemBaseCtrl doctor, Func<SceneItemBaseCtrl?> send, string kind = "heroes")
    {
        for (float end = Time.Now + 180; !doctor.isDestroyed; Game.Step())
        {
            Assert.True(
                Time.Now < end,
                $"The witch doctor still stands at {doctor.currentPositionX:0.00} against {kind}"
            );
            // Forts are left out, since a standing one would count as a living hero and none would
            // ever be sent. The list is taken before the sending, so a new hero is first compared
            // with the doctor in the next frame.
            var heroes = Battle.userUnitsPooler.Living.Where(unit => !unit.itemData.isCastle).ToList();
            if (heroes.Count == 0)
                send();
            foreach (var hero in heroes)
                Assert.True(
                    doctor.currentPositionX >= hero.currentPositionX,
                    $"past {kind} at {hero.currentPositionX}"
                );
        }
    }

    [Fact]
    public void A_boomdillo_waits_in_front_of_a_boss_making_its_entrance_and_then_blows_up_on_it()
    {
        StartGame(wins: 4);
        Battle.LoadBoss(Items.instance.GetMarketIds(ItemIds.BossMarket)[0]);
        Game.WaitUntil(() => Battle.IsFighting);
        var boss = Battle.enemyUnitsPooler.Living.Single();
        var boomdillo = Battle.DropUnitAndStartWalk(ItemIds.Boomdillo);
        // Enough health to outlast the wait for the boss, so that its end comes from its own
        // blast.
        boomdillo.healthPoints = 1_000_000;

        for (float end = Time.Now + 60; !boomdillo.isDestroyed && Time.Now < end; Game.Step())
        {
            Assert.True(boomdillo.currentPositionX <= boss.currentPositionX, $"behind the boss at {Time.Now:0.0} s");
            // A trench would hold it back for good, so it is opened whenever the boomdillo is in
            // one.
            if (boomdillo.isInTrench)
                Battle.OpenTrench(boomdillo.currentTrenchIndex);
        }

        Assert.True(boomdillo.isDestroyed);
        // A finished entry together with lost health shows that the blast waited for the boss and
        // then reached it.
        Assert.True(boss.finishedEntry && boss.healthPoints < boss.FullHealth);
    }

    [Fact]
    public void A_monster_with_nowhere_left_to_go_lowers_its_weapon_after_a_fight()
    {
        var hero = Hero(ItemIds.SpearMonkey, Battle.Lane.StartX);
        var monster = Monster(ItemIds.Giant, Battle.Lane.StartX);
        Game.WaitUntil(() => hero.isDestroyed);
        // One more blow's time after the hero is gone, so that the last swing has ended.
        Game.Wait(monster.itemData.hitSpeed + 0.1f);

        Assert.Equal(Data.State.IDLE, monster.RenderHelper.GetCurrentState());
    }

    [Theory]
    [InlineData(ItemIds.SpearMonkey, ItemIds.Brute)]
    [InlineData(ItemIds.Silverback, ItemIds.Giant)]
    [InlineData(ItemIds.DeveloperHero, ItemIds.Crusher)]
    public void A_hero_held_at_the_cave_steps_up_to_a_monster_that_outreaches_it(int heroId, int monsterId)
    {
        const int Tough = 1_000_000;
        var lane = Battle.Lane;
        // The post is where the hero's reach just touches the cave mouth: it starts 2 short of
        // that and must stop exactly there.
        float post = lane.CaveMouth.Position.X - Record(heroId).attackRange;
        var hero = Hero(heroId, post - 2);
        hero.WalkHelper.StartWalk();
        Game.Wait(5);
        Assert.Equal(post, hero.currentPositionX, 0.001f);

        // The monster can strike from beyond the hero's reach, so a hero that stayed at its post
        // would never hurt it. Both get a million points, so that neither dies before the hero has
        // closed in.
        var monster = Monster(monsterId, lane.EndX);
        (hero.healthPoints, monster.healthPoints) = (Tough, Tough);
        Game.WaitUntil(() => monster.healthPoints < Tough, within: 15);

        Assert.InRange(hero.currentPositionX, post, lane.EndX);
        Assert.InRange(monster.currentPositionX - hero.currentPositionX, 0, hero.attackRange + 0.01f);

        // Where it has fought, it holds.
        float stand = hero.currentPositionX;
        monster.Kill();
        Game.Wait(1);
        Assert.Equal(stand, hero.currentPositionX);
    }

    [Fact]
    public void A_castle_frozen_in_mid_boom_is_calm_when_it_thaws()
    {
        Battle.DropUnitAndStartWalk(ItemIds.SpearMonkey);
        // The freeze interrupts the boom that sending a unit has set off. A second after the thaw
        // the castle must be idle and not caught in the broken-off state.
        Stage.castle!.GetFreez(2);
        Game.Wait(3);

        Assert.Equal(Data.State.IDLE, Stage.castle.RenderHelper.GetCurrentState());
    }

    [Fact]
    public void A_bird_flies_on_out_of_sight_after_its_bomb_has_landed()
    {
        Game.Wait(3);
        var view = Camera.Main!.View;
        var shot = DropShot(ItemIds.CocoBomb, new Vector3(view.Center.X, 0, 0));
        // The bird's node is kept now, because it is looked at after the shot itself is destroyed.
        var bird = shot.RenderHelper.prefabInstance!.Node;

        Game.WaitUntil(() => shot.isDestroyed);
        Game.Wait(0.75f);

        Assert.True(bird.Position.Y > view.Max.Y);
    }

    [Fact]
    public void A_projectile_that_flies_into_two_at_once_arrives_once()
    {
        SceneItemBaseCtrl[] pair = [Dummy(7), Dummy(7)];
        var slinger = Hero(ItemIds.Slinger, 5);
        slinger.AttackHelper.Enabled = false;

        Battle.DropProjectile(slinger.itemData.linkedProjectile, slinger, pair[0].GetPosition());
        Game.Wait(2);

        // Which of the two is hit does not matter, so the damage is summed: one hit in all, not
        // one each.
        Assert.Equal(slinger.hitPoints, pair.Sum(DamageTo));
    }

    [Fact]
    public void Everything_in_the_catalogue_has_a_look_fights_dies_and_goes_back_to_its_pool()
    {
        foreach (
            var record in Items.instance._sceneItems.Where(item =>
                item.itemId is not (ItemIds.GasMask or ItemIds.ExtraSlot)
            )
        )
        {
            bool isMonster =
                Items.instance.GetNPCList().Contains(record.itemId) || Utils.GetBossItemFromUnit(record.itemId) != -1;
            // The foe is of the other side and stands 0.7 in front: at 9.3 for a monster, which
            // faces lower X, and at 10.7 for a hero. It neither walks nor strikes, so what happens
            // is the unit's doing. Of the units, only the Megaball is let walk.
            var foe = Battle.AddSceneItem(ItemIds.DeveloperHero, null, !isMonster, new(isMonster ? 9.3f : 10.7f, 0, 0));
            foe.WalkHelper.Enabled = foe.AttackHelper.Enabled = false;
            var unit = Battle.AddSceneItem(record.itemId, null, isMonster, new(10, 0, 0));
            (unit.AttackHelper.Enabled, unit.WalkHelper.Enabled) = (true, record.itemId == ItemIds.Megaball);
            string name = $"{record.itemId} {record.name}";
            Assert.True(unit.RenderHelper is { spriteInstance: not null } or { prefabInstance: not null }, name);
            Assert.All(record.attackFXs ?? [], effect => Assert.NotNull(Battle.particlesPooler[effect]));

            // The hidden bomb needs a hit to set it off.
            if (record.itemId == ItemIds.HiddenBomb)
                unit.OnReceiveHit(foe);
            // Units without hit points and the witch doctor are not expected to hurt anyone; the
            // rest get their entry time and 8 s more.
            if (unit.hitPoints > 0 && record.itemId != ItemIds.WitchDoctor)
                Game.WaitUntil(() => !foe.isHealthFull, record.entryTime + 8, $"{name} to hurt its foe");
            unit.Kill();
            if (record.destroyAfterKill)
                Game.WaitUntil(() => !unit.Node.Active, within: 4, $"{name} to leave the lane");
            foe.Kill();
        }
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void A_pooled_look_comes_back_as_new()
    {
        var first = Battle.CreateMoneyBonusItem(Vector3.Zero, null);
        var look = first.RenderHelper.prefabInstance!;
        first.OnClickUnitActionButton();
        Game.WaitUntil(() => !first.Node.Active);

        var second = Battle.CreateMoneyBonusItem(Vector3.Zero, null);

        // The same look must come back, or a newly made one would pass the checks below without
        // having been restored.
        Assert.Same(look, second.RenderHelper.prefabInstance);
        Assert.True(look.MainSprite!.IsRunning && look.Shadow!.Active);
        Assert.Equal(Vector3.Zero, look.MainSprite.Node.LocalPosition);
    }

    [Fact]
    public void The_gunner_has_his_gun_again_in_his_next_life()
    {
        var first = Hero(ItemIds.Gunner, 0);
        var gun = first.Node.GetBelow<MachineGunCtrl>()!;
        first.Kill();
        Game.WaitUntil(() => !first.Node.Active);

        var second = Hero(ItemIds.Gunner, 0);

        // The first gun is followed by reference: it must hang under the new gunner and be
        // visible, not lie hidden or stay with the dead one.
        Assert.True(gun.Node.IsUnder(second.Node) && gun.Node.Active);
    }

    [Fact]
    public void A_march_with_its_search_for_targets_allocates_nothing()
    {
        Battle.StopRefillMoney();
        // A flock of birds would be new objects.
        Battle.GetActivatedStageItemBg()!.dynamicsHelper.UnloadMission();
        for (int i = 0; i < 50; i++)
        {
            Hero(ItemIds.SpearMonkey, -2);
            Monster(ItemIds.Grunt, 20);
        }
        // The first seconds fill pools and lists, which does allocate, so measuring starts only
        // after them.
        Game.Wait(4.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60; frame++)
            Game.Runtime.Step(GameDriver.FrameTime);

        // A few dust clouds may still be growing their lists.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }
}
