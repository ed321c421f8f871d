namespace Graveshift.Tests;

/// <summary>The hand, the mage and the skip button keep off the target and off each other, at every shape of the screen.</summary>
public sealed class LessonLayoutTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.Each), MemberType = typeof(ScreenShapes))]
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
        var beneath = Beneath(Texts(new(100, height - 220, 880, 60), new(60, height / 2 + 200, 960, 50)));

        foreach (var target in targets)
        {
            foreach (var preferred in (ReadOnlySpan<float>)[57.6f, 249.6f, 768])
            {
                var place = LessonLayout.PlaceHand(target, screen, beneath);
                var hand = LessonLayout.HandArea(place.Tip(target), place.Side);
                var (portrait, bubble, speech) = Speak(preferred, screen, [target, hand], beneath);
                var skip = LessonLayout.SkipArea(LessonLayout.SkipOffset(target, screen, [target, hand, speech], beneath), screen);

                var why = $"target {target}, mage at {preferred}: hand {hand}, mage {portrait} and {bubble}, skip {skip}";
                Assert.True(IsWithin(hand, screen) && IsWithin(skip, screen) && IsWithin(speech, screen), why);
                AssertApart(why, target, hand, portrait, skip);
                AssertApart(why, target, hand, bubble, skip);
            }
        }
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Each), MemberType = typeof(ScreenShapes))]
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
        var beneath = Beneath(
            Bars(bars),
            Texts(new(450, 1195, 180, 50), new(350, 615, 380, 50), new(255, 525, 250, 40), new(590, 525, 200, 40)),
            Buttons(new(225, 180, 300, 420), new(560, 180, 300, 420)));
        var cover = MageCover(screen, beneath, card, hand);

        // Up and down alone, in his own shape, he finds no place.
        for (var top = 0f; top <= screen.Height - SpeechLayout.Home.Size.Y; top += 10)
        {
            var (portrait, bubble) = Parts(new SpeechPlace(SpeechLayout.Home, SpeechLayout.HomeLeft, top), screen);
            Assert.True(beneath.HidesAny(portrait) || beneath.HidesAny(bubble) || Meet(bubble, card, hand), $"free at {top}");
        }

        var (place, cost) = SpeechLayout.Place(preferred, null, cover, BubbleHeight);
        var (mage, words) = Parts(place, screen);
        var why = $"{place} costs {cost}";
        Assert.False(beneath.HidesAny(mage) || beneath.HidesAny(words), why);
        Assert.True(IsWithin(place.Area(screen), screen), why);
        Assert.InRange(place.Shape.Scale, 0.7f, 1);
        AssertApart(why, mage, card, hand, bars[0], bars[1]);
        AssertApart(why, words, card, hand, bars[0], bars[1]);
    }

    [Fact]
    public void At_a_tab_in_the_corner_the_hand_comes_down_aside_from_the_badge_above_it()
    {
        var screen = new Rect(0, 0, Screen.Width, 1920);
        var tab = new Rect(0, 0, 190, 170);
        // The button above the tab's left half, with its count; the next tab to the right, with its badge.
        Rect[] texts = [new(20, 240, 60, 40), new(300, 150, 40, 40)];
        var beneath = Beneath(Texts(texts), Buttons(new(0, 220, 100, 100), new(200, 0, 190, 170)));

        var place = LessonLayout.PlaceHand(tab, screen, beneath);
        var hand = LessonLayout.HandArea(place.Tip(tab), place.Side);

        Assert.Equal(LessonLayout.Side.Above, place.Side);
        Assert.All(texts, text => Assert.Equal(0, LessonLayout.Overlap(hand, text)));
        Assert.InRange(place.Tip(tab).X, tab.X + tab.Width * 0.1f, tab.Max.X - tab.Width * 0.1f);
    }

    [Fact]
    public void By_the_edge_of_the_screen_the_hand_comes_from_there_rather_than_over_the_graves_levels()
    {
        var screen = new Rect(0, 0, Screen.Width, 1920);
        var cart = new Rect(182, 934, 120, 120);
        // The levels of the graves above, of a worker to the right and of the mine below; its gear and its button beside them.
        Rect[] texts =
        [
            new(330, 975, 30, 30), new(175, 1087, 15, 31), new(294, 1087, 15, 31), new(294, 1189, 15, 31), new(294, 1290, 15, 31),
            new(413, 1087, 15, 31), new(532, 986, 15, 31), new(375, 880, 16, 34), new(508, 953, 63, 32), new(389, 1054, 63, 32),
            new(257, 867, 34, 35), new(224, 813, 77, 40), new(185, 785, 32, 32), new(151, 866, 18, 36),
        ];
        var beneath = Beneath(Texts(texts), Buttons(new(104, 984, 91, 91), new(128, 770, 228, 92)));

        var place = LessonLayout.PlaceHand(cart, screen, beneath);
        var hand = place.Area(cart);

        Assert.Equal(LessonLayout.Side.Left, place.Side);
        Assert.All(texts, text => Assert.Equal(0, LessonLayout.Overlap(hand, text)));
        // Only the far end of its bob may leave the screen: at rest the hand is whole.
        Assert.True(IsWithin(LessonLayout.HandArea(place.Tip(cart), place.Side, travel: 0), screen));
    }

    [Theory]
    [InlineData(118)] // "Claim"
    [InlineData(162)] // the same in Japanese
    public void Where_the_hand_has_no_room_for_its_whole_bob_it_bobs_less_and_skip_goes_where_it_hides_no_text(float claimWidth)
    {
        var screen = new Rect(0, 0, Screen.Width, 1920);
        var claim = new Rect(763, 939, 250, 104);
        var label = 888 - claimWidth / 2;
        // Above it the tabs and the levels at the ends of the bar; beside it its quest; below it the next quests' buttons.
        Rect[] texts =
        [
            new(103, 1249, 27, 55), new(484, 1253, 112, 41), new(951, 1249, 27, 55), new(205, 1116, 160, 48), new(682, 1118, 227, 43),
            new(196, 973, 483, 82), new(246, 932, 259, 38), new(513, 932, 81, 38),
            new(label, 811, claimWidth, 49), new(196, 834, 473, 41), new(246, 772, 240, 38), new(label, 651, claimWidth, 49),
            new(196, 653, 476, 82), new(246, 612, 240, 38), new(196, 514, 265, 41), new(246, 452, 240, 38), new(label, 491, claimWidth, 49),
            new(196, 354, 300, 41), new(246, 292, 240, 38), new(label, 331, claimWidth, 49), new(196, 194, 300, 41),
        ];
        var speech = new Rect(206, 1358, 757, 229);
        var beneath = Beneath(
            Texts(texts),
            // The tabs, the buttons of the next quests, and the bar at the bottom.
            Buttons(
                new(20, 1090, 500, 100), new(560, 1090, 500, 100), new(763, 779, 250, 104), new(763, 619, 250, 104),
                new(763, 459, 250, 104), new(763, 299, 250, 104)),
            Bars(new Rect(0, 0, 1080, 176)),
            // The bar with its two shields, and the window round it.
            Pictures(new(60, 1230, 960, 90), new(20, 1210, 1040, 400)));

        var place = LessonLayout.PlaceHand(claim, screen, beneath);
        var hand = place.Area(claim);
        var skip = LessonLayout.SkipArea(LessonLayout.SkipOffset(claim, screen, [claim, hand, speech], beneath), screen);

        Assert.InRange(place.Travel, 1, LessonLayout.HandTravel - 1);
        Assert.All(texts, text => Assert.Equal(0, LessonLayout.Overlap(hand, text)));
        Assert.All(texts, text => Assert.Equal(0, LessonLayout.Overlap(skip, text)));
        Assert.True(IsWithin(skip, screen));
        AssertApart("the pass", claim, hand, speech, skip);
    }

    [Fact]
    public void Where_its_usual_place_would_cut_a_long_header_skip_moves_aside_along_it()
    {
        var screen = new Rect(0, 0, Screen.Width, 1440);
        var card = new Rect(30, 211, 324, 450);
        var hand = LessonLayout.HandPlace.Down.Area(card);
        var speech = new Rect(206, 1188, 757, 229);
        // The header of the time skips above the cards, and the chest above it with its price.
        Rect[] texts = [new(253, 699, 574, 60), new(430, 532, 200, 40), new(780, 532, 200, 40), new(730, 870, 110, 45)];
        var beneath = Beneath(
            Texts(texts),
            Buttons(new(600, 850, 360, 90), new(380, 210, 324, 450), new(726, 210, 324, 450)),
            Pictures(new(180, 690, 720, 80), new(30, 860, 1020, 380)));

        var skip = LessonLayout.SkipArea(LessonLayout.SkipOffset(card, screen, [card, hand, speech], beneath), screen);

        Assert.All(texts, text => Assert.Equal(0, LessonLayout.Overlap(skip, text)));
        Assert.True(IsWithin(skip, screen));
        AssertApart("the time skips", card, hand, speech, skip);
    }

    [Fact]
    public void Only_what_lies_within_the_target_or_holds_it_is_its_own_not_a_neighbour_that_reaches_into_it()
    {
        var cart = new Rect(182, 934, 120, 120);
        Assert.True(LessonSurvey.IsTargetsOwn(cart, new Rect(200, 960, 80, 40))); // its count
        Assert.True(LessonSurvey.IsTargetsOwn(cart, new Rect(100, 760, 300, 420))); // the mine that it belongs to
        Assert.False(LessonSurvey.IsTargetsOwn(cart, new Rect(104, 984, 91, 91))); // the gear beside it
        Assert.False(LessonSurvey.IsTargetsOwn(null, cart));
    }

    [Fact]
    public void Over_the_cards_the_frame_keeps_to_the_tab_that_leads_back_and_only_what_is_seen_of_a_card_counts()
    {
        using var game = Profiles.JumpTo(new Driver(new DriverOptions { FramesPerSecond = 10 }).Boot(), Profiles.SeasonedLevel);
        game.Tap("OnCardsPanelButtonClick");
        game.Wait(1);
        var back = Sight.FindControl("OnSpawnButtonClick")!;
        Running.Gui.HighlightRect(back.Box, showSkipTutorialButton: true);
        game.Wait(1);
        var overlay = Sight.Panel<SpecialEffectsPanel>()!;

        // Narrow, the tab is no taller than the others, and neither are the frame and the hole round it.
        Assert.Equal(BarKit.TabHeight, overlay.TargetArea()!.Value.Height, precision: 1);

        // A card that has scrolled partly under the bar counts by what is seen of it, and the list that holds the cards not at all.
        var list = Sight.Panel<CardsPanel>()!.Object.FindAllBelow<ScrollView>().Single();
        var beneath = new LessonSurvey();
        var straddled = 0;
        for (var position = 0f; position <= 1; position += 0.05f)
        {
            list.VerticalPosition = position;
            game.Step();
            var view = list.Box.WorldRect;
            beneath.Take(overlay.TargetArea());
            var controls = beneath.Sightings.Where(seen => seen.What == Sighting.Kind.ButtonRim).Select(seen => seen.Area).ToList();
            Assert.DoesNotContain(view.Intersect(Screen.SafeArea), controls);
            foreach (var card in list.Object.FindAllBelow<Button>().Where(card => card.IsActiveAndEnabled))
            {
                var area = card.Box.WorldRect;
                if (area.Y >= view.Y || area.Max.Y <= view.Y)
                    continue;
                straddled++;
                Assert.Contains(area.Intersect(view), controls);
            }
        }

        Assert.True(straddled > 0);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_step_that_points_again_at_the_same_button_has_the_hand_placed_anew()
    {
        using var game = Profiles.JumpTo(new Driver(new DriverOptions { FramesPerSecond = 10 }).Boot(), Profiles.SeasonedLevel);
        var button = Sight.FindControl("OnCardsPanelButtonClick")!;
        Running.Gui.HighlightRect(button.Box, showSkipTutorialButton: true);
        game.Wait(1);
        var overlay = Sight.Panel<SpecialEffectsPanel>()!;
        var pointer = overlay.Object.FindChild("Pointer")!;

        // The next step points at the same button at once, well before the lesson looks again whether its target has moved.
        Running.Gui.HighlightRect(button.Box, showSkipTutorialButton: true);
        game.Step();

        var arrangement = overlay.Lessons.Latest;
        Assert.Equal(overlay.LessonAreas.Hand, arrangement.HandArea);
        Assert.Equal(arrangement.Hand!.Value.Tip(arrangement.Target!.Value), pointer.Position.XY);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Each), MemberType = typeof(ScreenShapes))]
    public void In_the_first_lessons_nothing_covers_the_target_or_another_part_and_skip_covers_no_text(float height)
    {
        using var game = new Driver(new DriverOptions { FramesPerSecond = 10, ScreenHeight = height }).Boot();
        var pupil = new Pupil(game);
        List<string> seen = [];
        var beneath = new LessonSurvey();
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
            beneath.Take(target);
            var why = $"level {User.MainLevelNum}, step {step.id} at {height}";
            // A drag is shown by a hand that goes over both ends; the skip button keeps off the whole of the mage.
            var isDrag = overlay.highlighterEndPosition is not null;
            AssertApart(why, [.. new[] { isDrag ? null : target, hand, skip, portrait }.OfType<Rect>()]);
            AssertApart(why, [.. new[] { isDrag ? null : target, hand, skip, bubble }.OfType<Rect>()]);
            AssertApart(why, [.. new[] { skip, speech?.Area(Screen.SafeArea) }.OfType<Rect>()]);
            if (skip is { } button)
            {
                var hidden = beneath.Sightings.Any(text => IsText(text) && LessonLayout.Overlap(button, text.Area) > 0);
                Assert.False(hidden, $"{why}: skip covers a text");
            }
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
    private static (Rect Portrait, Rect Bubble, Rect Whole) Speak(float preferred, Rect screen, Rect[] keepClear, LessonSurvey beneath)
    {
        var place = SpeechLayout.Place(preferred, null, MageCover(screen, beneath, keepClear), BubbleHeight).Place;
        var (portrait, bubble) = Parts(place, screen);
        return (portrait, bubble, place.Area(screen));
    }

    private static CoverMap MageCover(Rect screen, LessonSurvey beneath, params Rect[] keepClear)
    {
        var cover = new CoverMap(screen);
        beneath.Price(cover, LessonPart.Mage);
        foreach (var part in keepClear)
            cover.Add(part, LessonCosts.Kept);
        return cover;
    }

    private static (Rect Portrait, Rect Bubble) Parts(SpeechPlace place, Rect screen)
    {
        var corner = place.Corner(screen);
        return (place.Shape.PortraitAt(corner), place.Shape.BubbleAt(corner));
    }

    private static LessonSurvey Beneath(params IEnumerable<Sighting>[] parts) => new(parts.SelectMany(part => part));

    private static IEnumerable<Sighting> Texts(params Rect[] texts) => texts.Select(text => new Sighting(Sighting.Kind.Text, text));

    private static IEnumerable<Sighting> Buttons(params Rect[] boxes) => boxes.SelectMany(box => LessonSurvey.Button(box));

    private static IEnumerable<Sighting> Bars(params Rect[] boxes) => boxes.SelectMany(box => LessonSurvey.Button(box, isBar: true));

    private static IEnumerable<Sighting> Pictures(params Rect[] pictures) =>
        pictures.Select(picture => new Sighting(Sighting.Kind.Picture, picture));

    private static bool IsText(Sighting seen) => seen.What is Sighting.Kind.Text or Sighting.Kind.Plaque;

    private static bool Meet(Rect part, params Rect[] others) => others.Any(other => LessonLayout.Overlap(part, other) > 0);

    private static bool IsWithin(Rect part, Rect screen) =>
        part.X >= screen.X && part.Y >= screen.Y && part.Max.X <= screen.Max.X && part.Max.Y <= screen.Max.Y;

    private static void AssertApart(string why, params Rect[] parts)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            for (var j = i + 1; j < parts.Length; j++)
                Assert.False(LessonLayout.Overlap(parts[i], parts[j]) > 0, $"{why}: {parts[i]} meets {parts[j]}");
        }
    }
}
