/*
 * Checks that stored start times for rewards, trainings, fuel, upgrades and marked timers survive
 * a change of language, calendar or clock. The tests put a text into the preferences or a cloud
 * document, often inside InLanguage, and load it through Restart or Store.SetUserData. The result
 * is read as a reward's time or, through SecondsSinceStart, as seconds gone by. A start that can't
 * be read or lies later than now must count as now and be saved so, which a second restart ten
 * seconds later brings out. The calendar sweep feeds StoredTime.Parse directly and collects what
 * it throws.
 */
using System.Globalization;

namespace Drumfort.Tests.Game.Progress;

public sealed class StoredTimeTests : ProgressTest
{
    private const string RewardKey = "daily_reward_197";

    /// <summary>
    /// They differ in what a reader may mix up: 1 June is 6/1/2030 in en-US and 01.06.2030 in
    /// de-DE, while ar-SA counts its years in another calendar.
    /// </summary>
    private static readonly string[] Languages = ["en-US", "de-DE", "ar-SA"];

    // The wall clock stands at noon on 1 June, which a reader that swaps day and month takes for 6 January.
    private static readonly DateTime Claimed = new(2030, 6, 1, 10, 0, 0);

    private static TrainingController Training => TrainingController.instance;

    public static TheoryData<string, string> LanguagePairs()
    {
        var pairs = new TheoryData<string, string>();
        foreach (string writer in Languages)
        {
            foreach (string reader in Languages)
                pairs.Add(writer, reader);
        }
        return pairs;
    }

    [Theory]
    [MemberData(nameof(LanguagePairs))]
    public void Times_saved_in_one_language_read_the_same_in_another(string writer, string reader) =>
        InLanguage(
            writer,
            () =>
            {
                Store.SetRewardCollected(ItemIds.FirstDailyReward, Claimed);
                // The 30 counts as seconds already run, so the restart ten seconds later expects
                // 40 and not 10.
                Store.StartFuelProduction(30);
                Training.RegisterUpgradeUnit(ItemIds.Lemur);
                Store.markedTimer.Register("timer_test");
                string document = Store.GetUserData().GetRawText();

                CultureInfo.CurrentCulture = new CultureInfo(reader);
                Restart(after: TimeSpan.FromSeconds(10));
                Assert.Equal(Claimed, Store.GetLastCollectedTimeOfReward(ItemIds.FirstDailyReward));
                Assert.InRange(Store.GetFuelProductionTime(), 40, 41);
                Assert.InRange(Store.markedTimer.GetElapsedTime("timer_test"), 10, 11);
                // Still registered at level 1 means that the start wasn't misread as one long
                // past, which would have completed the training and given level 2.
                Assert.Equal((true, 1), (Training.IsRegistered(ItemIds.Lemur), Store.GetItemLevel(ItemIds.Lemur)));

                using var otherDevice = HeadlessGame.Start();
                Assert.True(Store.SetUserData(document));
                Assert.Equal(Claimed, Store.GetLastCollectedTimeOfReward(ItemIds.FirstDailyReward));
                Assert.InRange(Store.GetFuelProductionTime(), 30, 31);
            }
        );

    /// <summary>
    /// Each text is either read as the 10:00 that was written or replaced by the current time, near
    /// noon, so a two-second tolerance can't confuse the two. A th-TH text says 2030 + 543 = 2573,
    /// which es-ES takes for a year far ahead. The es-ES text comes out in th-TH as 2030 - 543 =
    /// 1487, and must still give 2030.
    /// </summary>
    [Theory]
    [InlineData("en-US", "en-US", true)]
    [InlineData("de-DE", "de-DE", true)]
    [InlineData("es-ES", "th-TH", true)] // in the Thai calendar, the year 1487
    [InlineData("en-US", "de-DE", false)] // maybe 6 January
    [InlineData("de-DE", "en-US", false)]
    [InlineData("th-TH", "th-TH", true)] // the year 2573
    [InlineData("fa-IR", "fa-IR", true)] // the year 1409
    [InlineData("ar-SA", "ar-SA", true)] // the year 1452
    [InlineData("ar-SA", "de-DE", false)]
    [InlineData("th-TH", "es-ES", false)] // later than now
    public void A_time_that_an_earlier_build_saved_in_its_language_is_read_as_written_or_taken_for_now(
        string writer,
        string reader,
        bool isRead
    ) =>
        InLanguage(
            reader,
            () =>
                FromSaveAndCloud(
                    Claimed.ToString(new CultureInfo(writer)),
                    () =>
                    {
                        var read = StoredTime.Read(RewardKey)!.Value;
                        Assert.Equal(isRead ? Claimed : Clock.Now, read, TimeSpan.FromSeconds(2));
                        // Saved anew, in a form that every language reads alike.
                        Assert.Equal(StoredTime.Format(read), Prefs.GetString(RewardKey));
                    }
                )
        );

    /// <summary>
    /// The text is built inside the lambda, after InLanguage has set the language, so
    /// CurrentCulture there is the one under test.
    /// </summary>
    [Theory]
    [InlineData("en-US")] // "1/1/0001 12:00:00 AM"
    [InlineData("de-DE")]
    [InlineData("th-TH")] // "1/1/0544 00:00:00"
    [InlineData("fa-IR")] // our own form: neither calendar reaches back to year 1
    [InlineData("ar-SA")]
    public void A_reset_that_an_earlier_build_saved_in_its_language_makes_the_first_reward_due_soon(string language) =>
        InLanguage(
            language,
            () =>
                FromSaveAndCloud(
                    DateTime.MinValue.ToString(CultureInfo.CurrentCulture),
                    () =>
                        Assert.Equal(
                            Store.GetAlmostDueTimeOfReward(ItemIds.FirstDailyReward),
                            Store.StartRewardPeriod(ItemIds.FirstDailyReward),
                            TimeSpan.FromSeconds(2)
                        )
                )
        );

    /// <summary>
    /// An empty writer means that the start is saved in the game's present form and the clock then
    /// goes back a day, leaving it 86,400 seconds ahead. With th-TH the clock stays, and the
    /// misreading alone puts the start 543 years ahead.
    /// </summary>
    [Theory]
    [InlineData("daily_reward_197", "th-TH", "es-ES")] // the year 2573
    [InlineData("daily_reward_197", "", "en-US")]
    [InlineData("cdt_register_upgrade_57", "", "en-US")]
    [InlineData("fuel_production_start_time", "", "en-US")]
    [InlineData("upgrade_happened_time", "", "en-US")]
    [InlineData("timer_test", "", "en-US")]
    public void A_start_later_than_now_is_brought_to_now_so_no_wait_outlasts_its_length(
        string key,
        string writer,
        string reader
    ) =>
        InLanguage(
            reader,
            () =>
            {
                // Misread in another language, or saved by this game before the clock was set back a day.
                if (writer.Length > 0)
                    Prefs.SetString(key, Clock.Now.ToString(new CultureInfo(writer)));
                else
                {
                    // Marked timers hold plain ticks and not StoredTime's text, so each kind of
                    // key gets a value that its own reader accepts.
                    Prefs.SetString(
                        key,
                        key.StartsWith("timer_", StringComparison.Ordinal)
                            ? Ticks(Clock.Now)
                            : StoredTime.Format(Clock.Now)
                    );
                    MoveClock(-86400);
                }

                Restart();
                Assert.InRange(SecondsSinceStart(key), 0, 2);
                // Had the start been corrected only in memory, the stored one would still lie
                // ahead and be brought to now again, giving 0. A reading of 10 shows that the
                // correction was saved.
                MoveClock(10);
                Restart();
                Assert.InRange(SecondsSinceStart(key), 10, 12);
            }
        );

    /// <summary>
    /// Each text fails in its own way: no date at all, an impossible month, a bare number, blank
    /// space, and a proper date where the timer wants ticks.
    /// </summary>
    [Theory]
    [InlineData("daily_reward_197", "garbled")]
    [InlineData("cdt_register_upgrade_57", "99/99/2030")]
    [InlineData("fuel_production_start_time", "12")]
    [InlineData("upgrade_happened_time", " ")]
    [InlineData("timer_test", "2030-06-01T12:00:00")]
    public void A_stored_start_that_is_no_time_is_taken_for_a_start_now(string key, string text)
    {
        Prefs.SetString(key, text);

        Restart();
        Assert.InRange(SecondsSinceStart(key), 0, 2);
        MoveClock(10);
        Restart();
        Assert.InRange(SecondsSinceStart(key), 10, 12);
    }

    // A hand-edited or damaged save may hold a time that the device's calendar can't write: the Um al-Qura calendar
    // ends in 2077, and the Persian one begins in 622. Nor may the runtime's own reader answer: in the Hijri calendar it
    // throws on the later months of the year 9666, the calendar's last.
    [Fact]
    public void No_text_at_or_past_a_calendars_ends_faults_a_reading_in_any_language_and_calendar()
    {
        // Faults are gathered and not thrown at once, so one run covers each language with each of
        // its texts.
        var faults = new List<string>();
        foreach (var language in LanguagesInEveryCalendar())
        {
            foreach (string text in TextsAtCalendarEnds(language))
            {
                CultureInfo.CurrentCulture = language;
                try
                {
                    StoredTime.Parse(text);
                }
                catch (Exception fault)
                {
                    faults.Add($"{language.Name} {CalendarName(language)} \"{text}\": {fault.GetType().Name}");
                }
                finally
                {
                    CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
                }
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults, such as:\n{string.Join("\n", faults.Take(10))}");
    }

    /// <summary>
    /// Um al-Qura, the calendar of ar-SA, covers neither 1800 nor 2100, and midnight of 1/1/0001 at
    /// +14:00 falls fourteen hours before the first moment that a DateTime can hold. A name after
    /// the slash picks a calendar other than the language's default.
    /// </summary>
    [Theory]
    [InlineData("ar-SA", RewardKey, "2100-01-01T00:00:00Z")]
    [InlineData("ar-SA", RewardKey, "1800-01-01T00:00:00Z")]
    [InlineData("ar-SA", "fuel_production_start_time", "2100-01-01T00:00:00Z")]
    [InlineData("fa-IR", RewardKey, "1/1/0001 12:00:00 AM +14:00")]
    [InlineData("ar-SA/Hijri", RewardKey, "14/12/9666")] // the runtime's own reader throws on these
    [InlineData("ar-SA/Hijri", "fuel_production_start_time", "9666-05-01")]
    [InlineData("fa-IR/Hijri", RewardKey, "9666/5/14 12:00:00")]
    public void A_time_that_the_devices_calendar_cant_hold_is_taken_for_now(string language, string key, string text) =>
        InLanguage(
            language,
            () =>
            {
                Prefs.SetString(key, text);
                Restart();
                // One bad time must not cost the rest of the save, so the wins and coins have to
                // be there after loading.
                Assert.Equal((30, 500), (Store.campaignWins, Store.coinCount));
                Assert.InRange(SecondsSinceStart(key), 0, 2);

                using var otherDevice = HeadlessGame.Start();
                // A reward's time sits inside daily_rewards, the fuel start at the top level. With
                // three dollar signs only triple braces are filled in, so the double ones close
                // the JSON.
                string document =
                    key == RewardKey
                        ? $$$"""{"xp": 1, "daily_rewards": {"{{{key}}}": "{{{text}}}"}}"""
                        : $$$"""{"xp": 1, "{{{key}}}": "{{{text}}}"}""";
                Assert.True(Store.SetUserData(document));
                Assert.InRange(SecondsSinceStart(key), 0, 2);
            }
        );

    /// <summary>Every language the runtime knows, in each calendar that it offers its players.</summary>
    private static IEnumerable<CultureInfo> LanguagesInEveryCalendar()
    {
        foreach (var language in CultureInfo.GetCultures(CultureTypes.AllCultures))
        {
            foreach (var calendar in language.OptionalCalendars)
            {
                // The clone is writable and has its own DateTimeFormat, so one language's
                // calendars don't disturb each other. The setter takes only calendars from
                // OptionalCalendars, which the loop draws on.
                var inCalendar = (CultureInfo)language.Clone();
                inCalendar.DateTimeFormat.Calendar = calendar;
                yield return inCalendar;
            }
        }
    }

    private static string CalendarName(CultureInfo language) =>
        language.DateTimeFormat.Calendar switch
        {
            GregorianCalendar gregorian => $"Gregorian ({gregorian.CalendarType})",
            var calendar => calendar.GetType().Name,
        };

    /// <summary>
    /// The first and last moment there is, and the ends of the language's calendar and of the others, a day either side:
    /// in our own form, as a time in UTC, with the furthest offsets, and as the language itself writes them. Then the
    /// later months of the Hijri calendar's last year, as a language might write them.
    /// </summary>
    private static IEnumerable<string> TextsAtCalendarEnds(CultureInfo language)
    {
        for (int month = 5; month <= 12; month++)
        {
            yield return $"9666-{month:00}-01";
            yield return $"1/{month}/9666";
            yield return $"14/{month}/9666";
            yield return $"{month}/14/9666";
            yield return $"9666/{month}/14 12:00:00";
        }
        var ownCalendar = language.DateTimeFormat.Calendar;
        Calendar[] calendars = [ownCalendar, new UmAlQuraCalendar(), new PersianCalendar(), new HijriCalendar()];
        // A set, because ends coincide: several calendars reach DateTime.MaxValue, and the
        // language's own may be one of the three listed.
        var times = new HashSet<DateTime> { DateTime.MinValue, DateTime.MaxValue };
        foreach (var calendar in calendars)
        {
            foreach (var end in new[] { calendar.MinSupportedDateTime, calendar.MaxSupportedDateTime })
            {
                times.Add(end);
                // AddDays throws outside DateTime's range, so a day is taken off only where a
                // whole day lies below; DateTime.MinValue, with 0 ticks, has none.
                if (end.Ticks >= TimeSpan.TicksPerDay)
                    times.Add(end.AddDays(-1));
                if (DateTime.MaxValue.Ticks - end.Ticks >= TimeSpan.TicksPerDay)
                    times.Add(end.AddDays(1));
            }
        }
        foreach (var time in times)
        {
            yield return StoredTime.Format(time);
            yield return time.ToString("yyyy'-'MM'-'dd'T'HH':'mm':'ss'Z'", CultureInfo.InvariantCulture);
            // An offset is subtracted to get UTC, so +14:00 pushes the first moment below the
            // range and -12:00 pushes the last one above it.
            yield return time.ToString(CultureInfo.InvariantCulture) + " +14:00";
            yield return time.ToString(CultureInfo.InvariantCulture) + " -12:00";
            // A language can't write a time outside its own calendar, and ToString could throw
            // here instead of giving a text to test.
            if (time >= ownCalendar.MinSupportedDateTime && time <= ownCalendar.MaxSupportedDateTime)
            {
                string own = time.ToString(language);
                yield return own;
                yield return own + " +14:00";
                yield return own + " -12:00";
                yield return own + "Z";
            }
        }
    }

    /// <summary>Checks a reward's time that an earlier build saved, and then the same text as the cloud brings it.</summary>
    private void FromSaveAndCloud(string earlier, Action check)
    {
        Prefs.SetString(RewardKey, earlier);
        Restart();
        check();

        using var otherDevice = HeadlessGame.Start();
        // The text goes into the JSON as it stands, so it must hold no quote or backslash.
        Assert.True(Store.SetUserData($$$"""{"daily_rewards": {"{{{RewardKey}}}": "{{{earlier}}}"}}"""));
        check();
    }

    private static string Ticks(DateTime time) => time.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Asks whichever part of the game owns the key, so one assertion fits them all. A training
    /// gives its length less what is left, cut to whole seconds: 49.6 left of 60 counts as 49 and
    /// gives 11, which the tests' upper bound of 12 allows. A key without a case of its own is
    /// taken for a marked timer.
    /// </summary>
    private static int SecondsSinceStart(string key) =>
        key switch
        {
            "daily_reward_197" => StoredTime.SecondsSince(Store.StartRewardPeriod(ItemIds.FirstDailyReward)),
            "cdt_register_upgrade_57" => Training.GetTrainingTime(ItemIds.Lemur)
                - (int)Training.GetSecondsLeft(ItemIds.Lemur),
            "fuel_production_start_time" => Store.GetFuelProductionTime(),
            "upgrade_happened_time" => Store.GetUpgradeHappenedTime(),
            _ => (int)Store.markedTimer.GetElapsedTime(key),
        };
}
