namespace Graveshift.Ui;

/// <summary>The button over a dug-out mine or gate. It lets the rubble settle before it appears.</summary>
public sealed partial class ActivateButton : Component
{
    private const float activationButtonShowDelay = 1f;

    private bool isOffered;
    private int offerNumber;

    public void SetOffered(bool offered)
    {
        if (offered == isOffered)
            return;

        isOffered = offered;
        var offer = ++offerNumber;
        if (offered)
            TimeHelper.AddCallback(activationButtonShowDelay, () => ShowIfStillOffered(offer));
        else
            SetActive(false);
    }

    private void ShowIfStillOffered(int offer)
    {
        if (this.Exists() && offer == offerNumber)
            SetActive(true);
    }
}
