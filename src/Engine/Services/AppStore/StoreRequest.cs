namespace Graveshift.Engine.Services;

/// <summary>A request to the app store that a routine can wait for.</summary>
public class StoreRequest : Wait
{
    private bool isAnswered;

    public override bool IsDone => isAnswered;

    public StoreError Error { get; private set; }

    public void Answer(StoreError error = StoreError.NoError)
    {
        Error = error;
        isAnswered = true;
    }
}
