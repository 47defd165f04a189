/*
 * Holds the reset question to its word by comparing its sentences with what a reset really does to
 * the save. Parts lists how to read each piece of progress as text, and Names maps wording in the
 * question to those parts. The test takes three snapshots with ReadSave: of a new player, of an
 * advanced player, and of that player after the reset and a restart. Claims turns the question
 * into statements, and each is checked against the snapshots. A part that the question leaves out
 * counts as a fault too.
 */
using System.Text.RegularExpressions;

namespace Drumfort.Tests.Game.UI;

public sealed class SettingsWindowTests : GameTest
{
    /// <summary>Every lesson of the catalogue.</summary>
    private static IEnumerable<int> Lessons => Items.instance._tutorialItems.Select(lesson => lesson.itemId);

    /// <summary>What a player can see of their progress, each part read as text.</summary>
    private static readonly (string Part, Func<string> Read)[] Parts =
    [
        ("missions won", () => $"{Store.campaignWins}"),
        ("rank", () => $"{Store.currentRank}"),
        ("coins", () => $"{Store.coinCount}"),
        ("diamonds", () => $"{Store.diamondCount}"),
        ("torches", () => $"{Store.fuelCount}"),
        ("boosters", () => Join(ItemIds.Boosters.Select(Store.GetPowerupCount))),
        ("power-ups", () => Join(Market(ItemIds.PowerupMarket).Select(Store.GetPowerupCount))),
        ("heroes that have joined", () => Join(Market(ItemIds.HeroMarket).Where(Store.OwnsUnit))),
        ("hero deck", () => Join(Store.GetDeck(DeckTypes.Heroes))),
        ("shot deck", () => Join(Store.GetDeck(DeckTypes.Shots))),
        ("hero and fort levels", () => Levels(ItemIds.HeroMarket)),
        ("shot levels", () => Levels(ItemIds.ShotMarket)),
        ("special item levels", () => Levels(ItemIds.SpecialItemMarket)),
        ("lessons played", () => Join(Lessons.Where(Store.IsTutorialPlayed))),
        ("ads removed", () => $"{Store.popAdsRemoved}"),
    ];

    /// <summary>The words a question may use for those parts. The fort is upgraded with the heroes.</summary>
    private static readonly (string Words, string[] Parts)[] Names =
    [
        ("missions", ["missions won"]),
        ("rank", ["rank"]),
        ("coins", ["coins"]),
        ("diamonds", ["diamonds"]),
        ("torches", ["torches"]),
        ("boosters", ["boosters"]),
        ("power-ups", ["power-ups"]),
        ("heroes", ["heroes that have joined", "hero deck"]),
        ("your shots", ["shot deck"]),
        ("troops?", ["heroes that have joined", "hero deck", "shot deck", "hero and fort levels", "shot levels"]),
        ("hero (and shot )?upgrades", ["hero and fort levels"]),
        ("(hero and )?shot upgrades", ["shot levels"]),
        ("special upgrades", ["special item levels"]),
        ("lessons", ["lessons played"]),
        ("ads", ["ads removed"]),
    ];

    [Fact]
    public void The_reset_question_says_what_starts_again_and_what_stays_as_a_reset_does()
    {
        // The new player's snapshot comes first and holds plain strings, so starting the second
        // game does not alter it.
        Start(new GameSetup());
        var newPlayer = ReadSave();
        StartWellIntoTheCampaign();
        var before = ReadSave();
        // Each part differs from a new player's, so the save shows whether it started again or stayed.
        Assert.All(Parts, part => Assert.NotEqual(newPlayer[part.Part], before[part.Part]));

        Game.Click("Settings");
        Game.Wait(0.5f);
        Game.Click("Reset progress");
        Game.Wait(0.5f);
        var message = AlertWindowCtrl.instance!.MessageText;
        // Kept now, while the window is open, because the reset is confirmed before the text is
        // examined.
        string question = message.Text;
        // It fits the window without shrinking.
        Assert.Equal(message.Style.Size, message.FontSize);
        Game.Click("Reset");
        Game.Wait(0.5f);
        // Read back from what was stored.
        Restart();
        var after = ReadSave();

        // Faults are gathered rather than asserted one by one, so a single run reports all that is
        // wrong with the question.
        List<string> untrue = [];
        HashSet<string> told = [];
        foreach (var (said, part, startsAgain) in Claims(question))
        {
            told.Add(part);
            // The part names in Names must match those in Parts exactly, or these lookups throw.
            var (was, now, fresh) = (before[part], after[part], newPlayer[part]);
            if (startsAgain is null)
                untrue.Add($"It names {said}, but not whether they start again or stay");
            else if (startsAgain is true && now != fresh)
                untrue.Add($"It says {said} start again, but the {part} went from {was} to {now}, not {fresh}");
            else if (startsAgain is false && now != was)
                untrue.Add($"It says {said} stay, but the {part} went from {was} to {now}");
        }
        foreach (var (part, _) in Parts.Where(part => !told.Contains(part.Part)))
            untrue.Add($"It says nothing of the {part}, which went from {before[part]} to {after[part]}");
        // The same words in two sentences can produce the same line twice, hence Distinct.
        Assert.True(untrue.Count == 0, $"The question \"{question}\":\n{string.Join('\n', untrue.Distinct())}");
    }

    /// <summary>
    /// Each part that the question names, and whether its sentence says it starts again (or comes back), stays, or
    /// neither, which is null.
    /// </summary>
    private static IEnumerable<(string Said, string Part, bool? StartsAgain)> Claims(string question)
    {
        const RegexOptions AnyCase = RegexOptions.IgnoreCase;
        // Splits at the space after a full stop, exclamation or question mark and keeps the mark.
        // A verdict thus covers only its own sentence: "Your coins start again. Your rank stays."
        // gives one claim of each kind.
        foreach (string sentence in Regex.Split(question, @"(?<=[.!?])\s+"))
        {
            bool startsAgain = Regex.IsMatch(sentence, "start again|come back", AnyCase);
            bool stays = Regex.IsMatch(sentence, @"\bstays?\b", AnyCase);
            foreach (var (words, parts) in Names)
            {
                // The words are a pattern, so "hero and shot upgrades" matches both upgrade
                // entries and claims hero and shot levels alike, while "hero upgrades" claims only
                // the first. An entry with alternatives would need its own parentheses, or the
                // word boundaries would bind to the outer ones only.
                if (Regex.Match(sentence, $@"\b{words}\b", AnyCase) is { Success: true } said)
                {
                    foreach (string part in parts)
                        yield return (said.Value, part, startsAgain == stays ? null : startsAgain);
                }
            }
        }
    }

    /// <summary>Mission 40 won, every lesson played, and all that a reset may take or leave built up.</summary>
    private void StartWellIntoTheCampaign()
    {
        var setup = GameSetup.AfterWins(40, coins: 25000, diamonds: 300);
        // These values go into the setup's preferences before Start, so the game begins with them.
        var save = setup.Preferences;
        save.SetInt(PrefKeys.Fuel, 7);
        save.SetString(DeckTypes.Heroes, $"{ItemIds.Lemur},{ItemIds.Rhino},{ItemIds.Gunner},{ItemIds.Bomber}");
        save.SetString(
            DeckTypes.Shots,
            $"{ItemIds.CocoBomb},{ItemIds.MelonBomb},{ItemIds.WaterBalloon},{ItemIds.PoisonBomb}"
        );
        (int Id, int Level)[] trained =
        [
            (ItemIds.Lemur, 7),
            (ItemIds.Rhino, 6),
            (ItemIds.DrumFort, 8),
            (ItemIds.CocoBomb, 9),
            (ItemIds.MelonBomb, 6),
            (ItemIds.HiddenBomb, 5),
        ];
        // Each level has its own key, made of the prefix followed by the item's id.
        foreach (var (id, level) in trained)
            save.SetInt(PrefKeys.ItemLevelPrefix + id, level);
        foreach (int id in ItemIds.Boosters)
            save.SetInt(PrefKeys.PowerupPrefix + id, 2);
        save.SetInt(PrefKeys.PowerupPrefix + ItemIds.Megaball, 4);
        save.SetInt(PrefKeys.PowerupPrefix + ItemIds.Blizzard, 2);
        save.SetInt(PrefKeys.PopupAdsRemoved, 1);
        Start(setup);
        // Lessons are marked through the running game's Store, so this step follows Start.
        foreach (int lesson in Lessons)
            Store.MarkTutorialAsPlayed(lesson);
    }

    /// <summary>
    /// Reads the game that is running at the time of the call. Part names must be unique, or
    /// ToDictionary throws.
    /// </summary>
    private static Dictionary<string, string> ReadSave() => Parts.ToDictionary(part => part.Part, part => part.Read());

    private static IEnumerable<int> Market(int marketId) => Items.instance.GetMarketIds(marketId);

    /// <summary>
    /// Lists the levels in market order, so a change to any one item changes the text.
    /// </summary>
    private static string Levels(int marketId) => Join(Market(marketId).Select(Store.GetItemLevel));

    /// <summary>
    /// The brackets keep an empty list visible as [] in the failure message.
    /// </summary>
    private static string Join(IEnumerable<int> values) => $"[{string.Join(',', values)}]";
}
