namespace Drumfort.Scenes.Battlefield;

/// <summary>The world half of the main scene: the camera, the battle controller and everything it spawns from.</summary>
public static class BattleScene
{
    // 10.7 world units across: room for a fight, and the width at which the HUD's range circle is true to scale.
    private const int ViewWidthInPixels = 1070;

    public static void AddTo(Node scene)
    {
        AddCamera(scene);
        var battle = scene.AddChild("Battle");
        var unit = new Template<SceneItemBaseCtrl>("SceneItem", UnitTemplate.Build);
        var looks = Items.instance._sceneItems.Select(item => item.renderData).ToList();
        var sheets = looks.Select(look => look.prefabSprites?[0]).OfType<string>().Distinct();
        var skeletons = looks.Select(look => look.armaturePrefabName).OfType<string>().Distinct();
        var projectiles = Items.instance._projectileItems.Select(projectile => projectile.prefabName).Distinct();

        battle.Add(new AIController());
        battle.Add(
            new SceneController
            {
                StageItemBase = StageTemplates.Campaign,
                stagePrefabs = StageTemplates.Bosses,
                stageItemBGPrefabs = IslandTemplates.All(battle.AddChild("Scenery")),
                dynamicsItemPrefabs = AmbienceTemplates.All,
                StageItemBGContainer = battle.AddChild("Backgrounds"),
                StageContainer = battle.AddChild("Stage"),
                SceneItemContainer = battle.AddChild("Units"),
                ArmaturePrefabsPoolContainer = battle.AddChild("Pools"),
                userUnitsPooler = new(unit, amountToPool: 16),
                enemyUnitsPooler = new(unit, amountToPool: 16),
                sceneItemSpritesPoolers = new(sheets.Select(SheetTemplates.For), amountToPool: 4),
                sceneItemPrefabsPoolers = new(skeletons.Select(SkeletalTemplates.For), amountToPool: 1),
                sceneItemUIPooler = new([OverheadTemplates.HealthBar, OverheadTemplates.RaisingText], amountToPool: 8),
                particlesPooler = new(EffectTemplates.All.Select(Pooled), amountToPool: 4),
                projectilesPooler = new(projectiles.Select(ProjectileTemplates.For), amountToPool: 0),
            }
        );
    }

    private static void AddCamera(Node scene)
    {
        // It starts up the lane, so that the first mission's snap to the castle has somewhere to come from.
        var node = scene.AddChild("Camera", new Vector3(10, 0, 0));
        var camera = node.Add(new Camera { Background = Palette.Jungle });
        node.Add(new CameraController { MainCamera = camera, cameraClampPadding = 30 });
        node.Add(new ScaleWidthCamera { MainCamera = camera, targetWidth = ViewWidthInPixels });
        // It rides with the camera, so the pointer finds ground anywhere on any lane.
        node.Add(new Collider(Rect.Around(Vector2.Zero, new Vector2(200))) { Layer = CameraController.GroundLayer });
    }

    private static Template Pooled(Template effect) =>
        new(
            effect.Name,
            () =>
            {
                var node = new Node(effect.Name);
                var emitters = effect.Instantiate(node).GetAllBelow<ParticleEmitter>();
                node.Add(new ParticleItemCtrl { Duration = emitters.Max(emitter => emitter.TotalTime) });
                return node;
            }
        );
}
