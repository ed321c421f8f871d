namespace Graveshift.Workshop;

/// <summary>One measurement, and the most that it may be.</summary>
public readonly record struct Figure(string Name, double Value, string Unit, double Budget = double.PositiveInfinity)
{
    public bool IsOverBudget => Value > Budget;

    public override string ToString() =>
        $"{Name,-64} {Value,9:0.###} {Unit,-6}{(double.IsFinite(Budget) ? $" (at most {Budget})" : "")}{(IsOverBudget ? "  OVER" : "")}";
}
