/*
 * Plays shipped sounds through a mixer with no audio device: Hear pulls samples straight from it,
 * and the tests measure them. Mixer output advances only when read, and the game's clock only when
 * stepped, so a test controls both.
 */
namespace Drumfort.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly List<string> _errors = [];
    private readonly Mixer _mixer;
    private readonly Runtime _game;

    public MixerTests()
    {
        _mixer = new Mixer(_errors.Add);
        _game = new Runtime(new RuntimeOptions { Mixer = _mixer, Strict = true });
    }

    public void Dispose() => _mixer.Dispose();

    [Fact]
    public void A_source_plays_at_its_volume_and_ends_by_the_real_time_clock()
    {
        var source = Play("boom_small");
        var full = Hear(1);
        source.Volume = 0.5f;
        source.Play();

        Assert.InRange(Peak(full), 0.1f, 0.6f);
        // Compares sample by sample, so a replay must start at the same point and differ only in
        // volume.
        Assert.Equal(full.Select(sample => sample / 2), Hear(1));
        Assert.Equal(0, Peak(Hear(0.1f)));

        // Freezes game time, so the source can end only by the real-time clock. The cap of 200
        // steps keeps a source that never ends from hanging the test.
        Drumfort.Engine.Timing.Time.Scale = 0;
        int frames = 0;
        for (; source.IsPlaying && frames < 200; frames++)
            _game.Step(0.01f);
        Assert.Equal(source.Clip!.Duration, frames * 0.01f, tolerance: 0.011f);
    }

    [Fact]
    public void A_stopped_sound_dies_away_without_a_click_and_frees_its_voice()
    {
        // Repeated so that voices which were never freed would run out, and a later sound would be
        // silent.
        for (int i = 0; i < 100; i++)
        {
            var source = Play("hit_stomp");
            float last = Hear(0.02f)[^1];
            source.Node.Active = false;
            var release = Hear(0.02f);

            Assert.NotEqual(0, last);
            // The release must carry on from the last sample heard, as a jump to zero would click.
            Assert.Equal(last, release[0], tolerance: 0.03f);
            Assert.Equal(0, Peak(release[^500..]));
        }
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_rather_than_clipped()
    {
        for (int i = 0; i < 60; i++)
            AudioClip.Load("boom_big")!.PlayOneShot(1);
        var heard = Hear(0.5f);

        Assert.InRange(Peak(heard), 0.8f, 0.96f);
        // Hard clipping would flatten many samples against the ceiling, so at most one in twenty
        // may lie close to it.
        Assert.InRange(heard.Count(sample => Math.Abs(sample) > 0.94f), 0, heard.Length / 20);
    }

    [Fact]
    public void Streamed_music_comes_round_on_the_very_sample_and_without_a_click()
    {
        var clip = Play("bgm_splash", loop: true).Clip!;
        // Reads one frame at a time until the stream delivers, so that the recording starts right
        // behind the first audible frame.
        Assert.True(SpinWait.SpinUntil(() => Peak(Hear(1f / Mixer.SampleRate)) > 0, TimeSpan.FromSeconds(20)));
        int lap = Samples(clip.Duration);
        var heard = Hear(clip.Duration + 1);

        Assert.Equal(heard[..20000], heard[lap..(lap + 20000)]);
        // The seam lies near one lap. Channels are interleaved, so the next sample of the same
        // channel is a whole frame away.
        for (int i = lap - 20; i < lap + 20; i++)
            Assert.Equal(heard[i], heard[i + Mixer.Channels], tolerance: 0.03f);
        Assert.Empty(_errors);
    }

    [Fact]
    public void Every_shipped_sound_can_be_played()
    {
        Assert.NotEmpty(AudioClip.LoadAll());
        Assert.All(AudioClip.LoadAll(), clip => Assert.True(clip.Duration > 0, clip.Name));
    }

    [Theory]
    [InlineData("whistle.wav", 30)]
    [InlineData("bgm.ogg", 20)]
    [InlineData("bgm.ogg", 300)]
    public void A_damaged_file_is_reported_and_stays_silent(string file, int bytesLeft)
    {
        using var assets = new TempFolder();
        Directory.CreateDirectory(assets["Sounds"]);
        var whole = File.ReadAllBytes(Path.Combine(_game.Options.AssetFolder, "Sounds", file));
        File.WriteAllBytes(assets[$"Sounds/{file}"], whole[..bytesLeft]);
        // Keeps the first game's mixer, so Hear still works, and sends its log to the list that
        // already collects the mixer's errors.
        using var game = new Runtime(
            _game.Options with
            {
                AssetFolder = assets.Root,
                Log = (line, _) => _errors.Add(line),
            }
        );

        Play(Path.GetFileNameWithoutExtension(file), loop: true);

        // Polls, since the report need not have arrived by the first read. Looping must not add a
        // second one.
        Assert.True(SpinWait.SpinUntil(() => Peak(Hear(0.01f)) == 0 && _errors.Count == 1, TimeSpan.FromSeconds(20)));
    }

    private static AudioSource Play(string clip, bool loop = false)
    {
        var source = Runtime
            .Current.Root.AddChild(clip)
            .Add(new AudioSource { Clip = AudioClip.Load(clip), Loop = loop });
        source.Play();
        return source;
    }

    /// <summary>
    /// Rounds to whole frames before multiplying, so a buffer never ends between channels. Double
    /// is used because a float can't hold every whole number of frames for long music.
    /// </summary>
    private static int Samples(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate) * Mixer.Channels;

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private float[] Hear(float seconds)
    {
        var samples = new float[Samples(seconds)];
        _mixer.Read(samples);
        return samples;
    }
}
