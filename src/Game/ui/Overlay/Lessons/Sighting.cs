namespace Graveshift.Ui;

/// <summary>One thing that lies beneath a lesson, and the part of the screen where it is seen, in screen units, y up.</summary>
public readonly record struct Sighting(Sighting.Kind What, Rect Area)
{
    /// <summary>What a thing beneath a lesson is, which says what covering it costs each part of the lesson.</summary>
    public enum Kind
    {
        /// <summary>The letters of a text on the page or popup in front.</summary>
        Text,

        /// <summary>The level on the plaque of a grave or a gate.</summary>
        Plaque,

        /// <summary>A text of the bars round a page or a popup, which matters less than what the page says.</summary>
        BarText,

        /// <summary>The middle of a button, which must stay in sight for the player to know it.</summary>
        ButtonMiddle,

        /// <summary>The whole box of a button, whose rim may be round or hold a neighbour's badge.</summary>
        ButtonRim,

        /// <summary>A button of the bars round a page or a popup.</summary>
        Bar,

        /// <summary>The figure of a building on the map, which rises above its widget.</summary>
        Building,

        /// <summary>A picture smaller than a backdrop.</summary>
        Picture,
    }

    /// <summary>Whether the player must see it: a text, or the middle of a button.</summary>
    public bool MustStayInSight => What is Kind.Text or Kind.Plaque or Kind.BarText or Kind.ButtonMiddle;
}
