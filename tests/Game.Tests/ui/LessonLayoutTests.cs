namespace Graveshift.Tests;

/// <summary>The hand, the mage and the skip button keep off the target and off each other, at every shape of the screen.</summary>
public sealed class LessonLayoutTests
{
    public static TheoryData<float> Heights => [1440, 1920, 2520];

    [Theory]
    [MemberData(nameof(Heights))]
    public void Round_any_target_the_hand_the_mage_and_skip_meet_nothing(float height)
    {
        var screen = new Rect(0, 0, Screen.Width, height);
        Rect[] targets =
        [
            new(140, height - 560, 260, 330), // a card under a header at the top left
            new(390, height - 600, 300, 360), // the same card in the middle
            new(330, 10, 420, 180), // the hire button
            new(20, 10, 200, 180), // a tab at the bottom left
            new(860, height - 420, 200, 120), // a button at the right edge
            new(400, height / 2 - 60, 280, 120), // a popup's button
            new(450, height - 140, 180, 120), // at the very top
        ];
        List<Rect> texts = [new(100, height - 220, 880, 60), new(60, height / 2 + 200, 960, 50)];

        foreach (var target in targets)
        {
            foreach (var preferred in (ReadOnlySpan<float>)[57.6f, 249.6f, 768])
            {
                var place = LessonLayout.PlaceHand(target, screen, texts, []);
                var hand = LessonLayout.HandArea(place.Tip(target), place.Side);
                var (portrait, bubble, speech) = Speak(preferred, screen, [target, hand], texts);
                var skip = LessonLayout.SkipArea(LessonLayout.PlaceSkip(target, screen, [target, hand, speech], texts, []), screen);

                var why = $"target {target}, mage at {preferred}: hand {hand}, mage {portrait} and {bubble}, skip {skip}";
                Assert.True(IsWithin(hand, screen) && IsWithin(skip, screen) && IsWithin(speech, screen), why);
                AssertApart(why, target, hand, portrait, skip);
                AssertApart(why, target, hand, bubble, skip);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Heights))]
    public void With_nothing_in_his_way_the_mage_stands_at_his_own_place_in_his_own_shape(float height)
    {
        var screen = new Rect(0, 0, Screen.Width, height);
        for (var preferred = 0f; preferred < height - 300; preferred += 37.3f)
        {
            var (place, cost) = SpeechLayout.Place(preferred, null, new CoverMap(screen), BubbleHeight);
            Assert.Equal((new SpeechPlace(SpeechLayout.Home, SpeechLayout.HomeLeft, preferred), 0), (place, cost));
        }
    }

    /// <summary>
    /// The card collection at 3:4: a header, the one card found with the hand beside it, a header and two cards not found yet, between
    /// the bars. No band across the screen is free, but the column right of the card is.
    /// </summary>
    [Theory]
    [InlineData(57.6f)]
    [InlineData(249.6f)]
    [InlineData(768)]
    public void On_a_page_with_no_free_band_the_mage_stands_aside_over_nothing_but_art(float preferred)
    {
        var screen = new Rect(0, 0, Screen.Width, 1440);
        Rect card = new(390, 730, 300, 440), hand = new(150, 910, 235, 135);
        Rect[] bars = [new(0, 1325, 1080, 115), new(0, 0, 1080, 165)];
        Rect[] texts = [new(450, 1195, 180, 50), new(350, 615, 380, 50), new(255, 525, 250, 40), new(590, 525, 200, 40)];
        Rect[] buttons = [new(225, 180, 300, 420), new(560, 180, 300, 420)];
        var cover = new CoverMap(screen);
        foreach (var part in (Rect[])[card, hand, .. bars])
            cover.AddWhole(part, SpeechLayout.Forbidden);
        foreach (var text in texts)
            cover.Add(text, SpeechLayout.Hidden);
        foreach (var button in buttons)
            cover.Add(Rect.Around(button.Center, button.Size * 0.6f), SpeechLayout.Hidden);

        // Up and down alone, in his own shape, he finds no place.
        for (var top = 0f; top <= screen.Height - SpeechLayout.Home.Size.Y; top += 10)
            Assert.True(SpeechLayout.Covers(new SpeechPlace(SpeechLayout.Home, SpeechLayout.HomeLeft, top), cover) > 0, $"free at {top}");

        var (place, cost) = SpeechLayout.Place(preferred, null, cover, BubbleHeight);
        var corner = place.Corner(screen);
        var why = $"{place} costs {cost}";
        Assert.Equal(0, SpeechLayout.Covers(place, cover));
        Assert.True(IsWithin(place.Area(screen), screen), why);
        Assert.InRange(place.Shape.Scale, 0.7f, 1);
        AssertApart(why, place.Shape.PortraitAt(corner), card, hand);
        AssertApart(why, place.Shape.BubbleAt(corner), card, hand);
    }

    [Fact]
    public void At_a_tab_in_the_corner_the_hand_comes_down_aside_from_the_badge_above_it()
    {
        var screen = new Rect(0, 0, Screen.Width, 1920);
        var tab = new Rect(0, 0, 190, 170);
        // The button above the tab's left half, with its count; the next tab to the right, with its badge.
        Rect[] texts = [new(20, 240, 60, 40), new(300, 150, 40, 40)];
        Rect[] controls = [new(0, 220, 100, 100), new(200, 0, 190, 170)];

        var place = LessonLayout.PlaceHand(tab, screen, texts, controls);
        var hand = LessonLayout.HandArea(place.Tip(tab), place.Side);

        Assert.Equal(LessonLayout.Side.Above, place.Side);
        Assert.All(texts, text => Assert.Equal(0, LessonLayout.Area(hand, text, margin: 0)));
        Assert.InRange(place.Tip(tab).X, tab.X + tab.Width * 0.1f, tab.Max.X - tab.Width * 0.1f);
    }

    [Theory]
    [MemberData(nameof(Heights))]
    public void In_the_first_lessons_nothing_covers_the_target_or_another_part_and_skip_covers_no_text(float height)
    {
        using var game = new Driver(new DriverOptions { FramesPerSecond = 10, ScreenHeight = height }).Boot();
        var pupil = new Pupil(game);
        List<string> seen = [];
        List<Rect> texts = [];
        pupil.StepShown += step =>
        {
            game.Wait(0.5);
            var overlay = Sight.Panel<SpecialEffectsPanel>();
            if (overlay is null || step.inputHighlight is null)
                return;

            var (target, hand, skip) = overlay.LessonAreas;
            var speech = Sight.Panel<TutorialDialoguePanel>()?.Place;
            var corner = speech?.Corner(Screen.SafeArea) ?? default;
            var (portrait, bubble) = (speech?.Shape.PortraitAt(corner), speech?.Shape.BubbleAt(corner));
            SpecialEffectsPanel.CollectTexts(texts, [], target);
            var why = $"level {User.MainLevelNum}, step {step.id} at {height}";
            // A drag is shown by a hand that goes over both ends; the skip button keeps off the whole of the mage.
            var isDrag = overlay.highlighterEndPosition is not null;
            AssertApart(why, [.. new[] { isDrag ? null : target, hand, skip, portrait }.OfType<Rect>()]);
            AssertApart(why, [.. new[] { isDrag ? null : target, hand, skip, bubble }.OfType<Rect>()]);
            AssertApart(why, [.. new[] { target, skip, speech?.Area(Screen.SafeArea) }.OfType<Rect>()]);
            if (skip is { } button)
                Assert.False(texts.Exists(text => LessonLayout.Area(button, text, margin: 0) > 0), $"{why}: skip covers a text");
            seen.Add(why);
        };
        game.WaitUntil(() => Sight.Panel<InitialComicsPanel>() is not null, seconds: 2);
        for (var picture = 1; picture <= 15; picture++)
            game.Tap("OnNextButtonClick");

        pupil.PlayUntil(() => User.MainLevelNum > 3, minutes: 60);

        Assert.Contains(seen, line => line.StartsWith("level 2, step 2"));
        Assert.Empty(game.Errors);
    }

    // Three lines at most, in any bubble but his own, which holds them in its usual height.
    private static float? BubbleHeight(float width, float scale) =>
        width == SpeechLayout.HomeWidth ? SpeechLayout.HomeHeight : width < 300 ? null : 180;

    // The portrait, the bubble, and the whole that the skip button keeps off.
    private static (Rect Portrait, Rect Bubble, Rect Whole) Speak(float preferred, Rect screen, Rect[] keepClear, List<Rect> texts)
    {
        var cover = new CoverMap(screen);
        foreach (var part in keepClear)
            cover.AddWhole(part, SpeechLayout.Forbidden);
        foreach (var text in texts)
            cover.Add(text, SpeechLayout.Hidden);
        var place = SpeechLayout.Place(preferred, null, cover, BubbleHeight).Place;
        var corner = place.Corner(screen);
        return (place.Shape.PortraitAt(corner), place.Shape.BubbleAt(corner), place.Area(screen));
    }

    private static bool IsWithin(Rect part, Rect screen) =>
        part.X >= screen.X && part.Y >= screen.Y && part.Max.X <= screen.Max.X && part.Max.Y <= screen.Max.Y;

    private static void AssertApart(string why, params Rect[] parts)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            for (var j = i + 1; j < parts.Length; j++)
                Assert.False(LessonLayout.Area(parts[i], parts[j], margin: 0) > 0, $"{why}: {parts[i]} meets {parts[j]}");
        }
    }
}
