namespace Graveshift.Ui;

/// <summary>The parts of a lesson that are placed round its target, each with its own search and some prices of its own.</summary>
public enum LessonPart
{
    Hand,
    Skip,
    Mage,
}
