namespace Graveshift.Engine.Ui;

/// <summary>Puts the children one below another, from the top.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override int Along => Axis.Y;
}
