/*
 * Draws the backdrop of the missions map: a sky and a sea that meet at the horizon, with clouds,
 * islets, boats, rocks and gulls on them. The constructor builds it all; Follow then ties it to
 * the map, and each scroll moves the swell and recolours the scene between two neighbouring
 * IslandLook entries. The Horizon and Offing layers are only filled here, and the missions window
 * hands them to its controller. Until the first scroll event the sky and sea stay white.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The sky and sea behind the map. They take on the weather of whichever island is in view.</summary>
public sealed class Seascape
{
    /// <summary>Above the middle of the screen.</summary>
    private const float HorizonY = 190;

    private readonly Image _sky;
    private readonly Image _haze;
    private readonly Image _nearSea;
    private readonly Image _farSea;
    private readonly Swell _swell;
    /// <summary>
    /// Kept, like the islets, so that ShowWeather can tint them; boats and rocks keep their own
    /// colours.
    /// </summary>
    private readonly List<Renderer> _clouds = [];
    private readonly List<Renderer> _islets = [];

    public Seascape(UiNode screen)
    {
        _sky = screen.AddFill(Color.White).Stretch(new Insets(0, 0, 0, HorizonY));
        // The lower edge is anchored to the middle of the screen, and the inset lifts it to
        // HorizonY. The sea below does the reverse with its upper edge, so the two meet at any
        // screen height.
        _sky.Rect.AnchorMin = Anchor.Left;
        _haze = _sky.Rect.AddImage("map/fade", 0).Stretch();
        Horizon = _sky.Rect.AddRect("Horizon").At(Anchor.BottomLeft);

        _farSea = screen.AddFill(Color.White).Stretch(new Insets(0, -HorizonY, 0, 0));
        _farSea.Rect.AnchorMax = Anchor.Right;
        _nearSea = _farSea.Rect.AddImage("map/fade", 0).Stretch();
        _swell = _farSea.Rect.AddRect("Swell").Stretch().Add(new Swell()).Tinted(Color.White.WithAlpha(0.6f));
        Offing = _farSea.Rect.AddRect("Offing").At(Anchor.TopLeft);

        // These fill the Horizon and Offing nodes, so both must have been created above.
        FillHorizon();
        FillOffing();
        AddGulls(_sky.Rect);
    }

    /// <summary>Clouds and far-off land: the slowest layer.</summary>
    public UiNode Horizon { get; }

    /// <summary>Boats and rocks between the horizon and the islands.</summary>
    public UiNode Offing { get; }

    /// <summary>Wisps that pass in front of the islands, faster than they do.</summary>
    public static UiNode AddMist(UiNode screen)
    {
        const float Gap = 1750;
        var mist = screen.AddRect("Mist").At(Anchor.BottomLeft);
        // Runs one gap past the layer's full travel, so wisps don't run out at the far end of the
        // map.
        for (float x = 1000; x < MissionsWindowCtrl.GrassTravel + Gap; x += Gap)
        {
            var wisp = mist.AddGlow(0, Color.White.WithAlpha(0.3f)).Sized(900, 150).At(Anchor.Bottom, x, 50);
            wisp.Stretches = true;
        }
        return mist;
    }

    public void Follow(ScrollView map) =>
        map.Scrolled += _ =>
        {
            _swell.Scroll = -map.Content.AnchoredX;
            // Turns the middle of the view into an island index. With a viewport 1360 wide, a
            // scroll of 0 gives 680 / 1360 - 0.5 = 0, and a scroll of 1360 gives 1.
            ShowWeather((_swell.Scroll + map.Viewport.Width / 2) / MapIsland.Pitch - 0.5f);
        };

    /// <param name="island">An island's index, or a fraction of the way from one to the next.</param>
    private void ShowWeather(float island)
    {
        var looks = IslandLook.All;
        // Stops at the last but one, so that index + 1 stays in the list: island 9 of ten gives
        // index 8. There must be at least two looks, or Clamp throws.
        int index = Math.Clamp((int)island, 0, looks.Count - 2);
        var (from, to) = (looks[index], looks[index + 1]);
        // The blend is centred between islands: at 3.5 the fraction 0.5 lies midway from 0.2 to
        // 0.8, so looks 3 and 4 mix evenly.
        float t = Ease.InOutSine(Maths.Progress(0.2f, 0.8f, island - index));
        _sky.Color = Color.Lerp(from.Sky, to.Sky, t);
        _haze.Color = Color.Lerp(from.Haze, to.Haze, t);
        _farSea.Color = Color.Lerp(from.FarSea, to.FarSea, t);
        _nearSea.Color = Color.Lerp(from.NearSea, to.NearSea, t);
        // The square of the haze's green sets how white the clouds are. A green of 0.5 gives only
        // a quarter white, so clouds darken quickly under a dim haze.
        foreach (var cloud in _clouds)
            cloud.Color = Color.Lerp(_haze.Color, Color.White, _haze.Color.G * _haze.Color.G).WithAlpha(0.85f);
        foreach (var islet in _islets)
            islet.Color = Color.Lerp(_haze.Color, _nearSea.Color, 0.45f);
    }

    private void FillHorizon()
    {
        // Remainders scatter the clouds unevenly but identically on every build. Cloud 3 gets a
        // width of 170 + 159 % 120 = 209 and sits at 1300, 37.
        for (int i = 0; i < 16; i++)
        {
            float width = 170 + i * 53 % 120;
            var cloud = Horizon
                .AddImage("map/cloud", width, width * 0.36f)
                .At(Anchor.Bottom, 130 + i * 390, 16 + i * 47 % 60);
            // Read once, so the cloud drifts around a fixed place instead of adding up its own
            // movement.
            float rest = cloud.Rect.AnchoredX;
            cloud.Rect.Looping(50 + i * 7 % 20, t => cloud.Rect.AnchoredX = rest + 70 * Ease.Wave(t));
            _clouds.Add(cloud);
        }
        for (int i = 0; i < 12; i++)
        {
            float width = 150 + i * 71 % 130;
            var islet = Horizon
                .AddImage("map/islet", width, width / 5)
                .At(Anchor.Bottom, 70 + i * 530 + i * 97 % 160, -1);
            // Every second islet is mirrored, so the single picture looks less repeated.
            islet.Rect.LocalScale = new Vector2(i % 2 == 0 ? 1 : -1, 1);
            _islets.Add(islet);
        }
    }

    private void FillOffing()
    {
        for (int i = 0; i < 15; i++)
        {
            // Heights run from -52 down to -95, measured from the sea's upper edge, so everything
            // here floats below the horizon.
            var (x, y) = (60 + i * 560 + i * 131 % 170, -52 - i * 29 % 44);
            if (i % 2 == 0)
                Offing.AddImage("map/boat", 58).At(Anchor.Bottom, x, y).Rect.Swaying(5, 2.6f).Bobbing(2, 1.9f);
            else
                Offing.AddImage("map/rocks", 92, 50).At(Anchor.Bottom, x, y);
        }
    }

    private static void AddGulls(UiNode sky)
    {
        var flock = sky.AddRect("Gulls");
        for (int i = 0; i < 3; i++)
            flock
                .AddFigure("distant_bird", 70 - i * 8, "Run")
                .At(Anchor.Center, -46 * i, i % 2 * 24 - i * 5)
                .Tinted(Color.White);
        // The flock moves as one node. Adding 0.1 starts it a tenth of the way across, and the
        // wrap happens off screen: the 200 beyond the right edge lets the last bird, 92 behind the
        // first, leave too.
        flock.Looping(
            45,
            t =>
                flock.At(
                    Anchor.BottomLeft,
                    float.Lerp(-60, sky.Width + 200, (t + 0.1f) % 1),
                    62 + 14 * Ease.Wave(t * 4)
                )
        );
    }
}
