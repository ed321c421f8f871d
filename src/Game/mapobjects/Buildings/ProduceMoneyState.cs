namespace Graveshift.MapObjects;

/// <summary>Whether a building's cycle runs or its yield waits to be taken.</summary>
public enum ProduceMoneyState
{
    Producing,
    WaitForCollect,
}
