/*
 * Shows passing notices and sets which parts are hidden when the panel is enabled. The bubble is
 * one shared object, so a new text takes the place of the old, while fireworks and finished quests
 * are copies of hidden templates that are switched on after copying. Tweens started together time
 * the bubble and the quest row, and their completion callbacks clean up; fireworks last until they
 * are stopped or the panel is disabled.
 */
namespace Graveshift.Ui;

/// <summary>The layer over the whole interface that carries flying goods, the tutorial's pointer and passing notices.</summary>
public sealed partial class SpecialEffectsPanel : BaseGUIPanel
{
    private const float BubbleFadeTime = 0.75f;
    /// <summary>
    /// Counted from the call, not from the end of the fade in: the text is fully visible from 0.75
    /// to 3 seconds and gone at 3.75.
    /// </summary>
    private const float BubbleStayTime = 3;
    private const float QuestMoveTime = 0.5f;
    private const float QuestFadeTime = 1;
    private const float QuestStayTime = 1;

    // Narrow enough to pass between the columns of buttons at the screen's edges.
    private const float QuestScale = 0.78f;

    private SceneObject bubbleGO;
    private SceneObject finalFireworksTemplate;
    private SceneObject? fireworksInstance;
    private BPQuestGUIItem bpQuestTemplate;
    private SceneObject questStartPositionMarker;
    private SceneObject questEndPositionMarker;

    public void ShowTextInBubble(string text, SceneObject target)
    {
        // The bubble is normally inactive at this point, so the search has to include inactive
        // objects.
        bubbleGO.FindBelow<Label>(includeInactive: true)!.Text = text;
        bubbleGO.Position = target.Position;
        bubbleGO.SetActive(true);

        var group = bubbleGO.Get<CanvasGroup>();
        // Without this, the delayed fade out of an earlier text would hide the new one too soon.
        group.KillTweens();
        group.Alpha = 0;
        group.TweenAlpha(1, BubbleFadeTime);
        group.TweenAlpha(0, BubbleFadeTime).Delayed(BubbleStayTime).OnComplete(HideBubble);

        // Left alone, it would hang over the map, pointing at a popup that has gone.
        target.FindAbove<BaseGUIPanel>()?.onHideCallbackOnce += HideBubble;
    }

    public void ShowFireworks()
    {
        // Only one copy is remembered, so an earlier one must be destroyed before its reference is
        // overwritten.
        StopFireworks();
        fireworksInstance = finalFireworksTemplate.Copy(this);
        fireworksInstance.SetActive(true);
    }

    public void StopFireworks()
    {
        fireworksInstance?.Destroy();
        fireworksInstance = null;
    }

    public void ShowBPQuestDone(BPQuest quest)
    {
        var row = bpQuestTemplate.Copy(this);
        row.SetActive(true);
        row.SetupItem(quest);
        row.SetNewStateForced(BPQuestGUIItem.GUISate.Claimed);
        row.SetDescriptionReachedProgress();

        // With both anchors on one point, the row's size doesn't stretch with its parent.
        row.Box.AnchorMin = row.Box.AnchorMax = new Vector2(0.5f);
        row.Object.Position = questStartPositionMarker.Position;
        row.TweenMove(questEndPositionMarker.Position, QuestMoveTime);
        row.Object.SetScale(0);
        row.TweenScale(QuestScale, QuestMoveTime);

        // Keeps the row from catching touches while it passes over the interface. It fades in over
        // one second and is destroyed one second later, so it lives for about two; the move and
        // the growth end after the first half second.
        var group = new CanvasGroup { Alpha = 0, Interactable = false, BlocksTouches = false };
        row.Object.Add(group);
        group.TweenAlpha(1, QuestFadeTime).OnComplete(() => row.Object.Destroy(QuestStayTime));
    }

    /// <summary>
    /// Runs at each enabling, so a pointer, blocker or bubble left on from before is switched off
    /// along with the templates.
    /// </summary>
    protected override void OnEnabled()
    {
        SceneItem[] hidden =
        [
            inputBlocker, softCoinIcon, evoCoinIcon, hardCoinIcon, eventKeyIcon, zombieCoinsIcon, goodsCountEffect, multiplierEffect,
            highlighter, skipTutorialButton, bubbleGO, finalFireworksTemplate, bpQuestTemplate,
        ];
        foreach (var item in hidden)
            item.SetActive(false);
    }

    protected override void OnDisabled() => StopFireworks();

    /// <summary>
    /// The bubble may already be destroyed when a tween or a panel's hide callback gets here. Both
    /// may call it for the same text; the second call changes nothing.
    /// </summary>
    private void HideBubble() => bubbleGO.OrNull()?.SetActive(false);
}
