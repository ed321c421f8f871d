namespace Graveshift.Ui;

/// <summary>
/// What the hand, the skip button and the mage pay for what they cover and for going from their own places, on one scale: each
/// searches for the place that costs it least. A unit of distance costs as much as thirty units of a button's rim covered; a text or
/// a button's middle covered costs more than any move or change of shape, and the target or another part of the lesson covered
/// more than anything.
/// </summary>
public static class LessonCosts
{
    /// <summary>The margin that keeps two things from touching: what is to be kept clear costs over its area grown by half of it.</summary>
    public const float Air = 8;

    /// <summary>The step of every search, in units of the screen.</summary>
    public const float Step = 10;

    /// <summary>A unit of area of the target or of another part of the lesson covered, or of a part at rest beyond the screen.</summary>
    public const double Forbidden = 1e9;

    /// <summary>What is to be kept clear: the target, another part of the lesson, and for the mage the bars round a page.</summary>
    public static readonly Price Kept = new(Forbidden, Margin: Air / 2);

    /// <summary>A text covered.</summary>
    public static readonly Price Text = new(1e4, Margin: Air / 2);

    /// <summary>
    /// A button's middle covered, or a text of the bars round a page: less than a text, so that where the hand cannot keep off both
    /// it leaves the text in sight.
    /// </summary>
    public static readonly Price ButtonMiddle = new(1000, Margin: Air / 2);

    /// <summary>A button's box covered, round corners and all.</summary>
    public static readonly Price ButtonRim = new(0.2);

    /// <summary>A building's figure covered.</summary>
    public static readonly Price Building = new(0.03);

    /// <summary>A picture under the skip button, which would look lost there; the hand and the mage lie on art.</summary>
    public static readonly Price PictureUnderSkip = new(0.2, Margin: Air / 2);

    /// <summary>
    /// A plaque's level under the mage, who may hide one for a while as he stands over the map; the whole of one costs as much,
    /// pro rata, as its area, so that a few small ones weigh as much as a big one.
    /// </summary>
    public static readonly Price PlaqueUnderMage = new(1, PerWhole: 3000, Margin: Air / 2);

    /// <summary>Where the skip button would go if the mage were not there, which he leaves to it if he can, as he would a button.</summary>
    public static readonly Price SkipRoomUnderMage = ButtonMiddle with { Margin = 0 };

    /// <summary>
    /// A unit of distance from a part's own place: for the hand, from the middle of the target's edge; for the skip button and the
    /// mage, up or down from theirs, and for the skip button also sideways.
    /// </summary>
    public const double Distance = 6;

    /// <summary>A unit of distance that the mage stands aside from his own place, which he does more readily than rise or sink.</summary>
    public const double MageAside = 2;

    /// <summary>A unit that the hand's bob falls short of its whole, where the whole would cover something.</summary>
    public const double HandStillness = 10;

    /// <summary>A unit of area of the hand beyond the screen at the far end of its bob, which cuts off no more than its wrist.</summary>
    public const double HandPastEdge = 0.05;

    /// <summary>The whole of the mage's size given up, pro rata, as he stands smaller.</summary>
    public const double MageShrinking = 40000;

    /// <summary>The mage standing on the right of his bubble rather than on its left.</summary>
    public const double MageOnTheRight = 2000;

    /// <summary>Each step narrower that the mage's bubble is wrapped.</summary>
    public const double MageNarrower = 2000;

    /// <summary>The mage's bubble level with the top or the bottom of his portrait, rather than with its middle.</summary>
    public const double MageUnlevel = 500;

    /// <summary>The mage's bubble floating above him rather than beside him.</summary>
    public const double MageFloating = 3000;

    /// <summary>What covering a thing of that kind costs that part.</summary>
    public static Price Of(Sighting.Kind kind, LessonPart part) => (kind, part) switch
    {
        (Sighting.Kind.Plaque, LessonPart.Mage) => PlaqueUnderMage,
        (Sighting.Kind.Text or Sighting.Kind.Plaque, _) => Text,
        (Sighting.Kind.BarText or Sighting.Kind.ButtonMiddle, _) => ButtonMiddle,
        (Sighting.Kind.ButtonRim, _) => ButtonRim,
        (Sighting.Kind.Building, _) => Building,
        (Sighting.Kind.Bar, LessonPart.Mage) => Kept,
        (Sighting.Kind.Picture, LessonPart.Skip) => PictureUnderSkip,
        _ => Price.Free,
    };
}
