/*
 * Picks one of four lesson popups by index and passes it a completion method to call back. Those
 * methods all end in ResumeWith, which restarts the selected marble before it fires the power-up
 * taught. ClearAllTutorials forgets the boxes passed and clears the four popup types.
 */
namespace Rolvex;

// The tutorial stops the player's marble at marked points; closing the lesson lets it go and fires the power-up.
public abstract partial class SceneController
{
    /// <summary>The indexes of the tutorial boxes passed in this level.</summary>
    public List<int> tutorialTriggers { get; } = [];

    public virtual void showTutorialPopup(int index)
    {
        // An index outside 0 to 3 matches no case, so no popup opens and no callback is handed
        // over.
        switch (index)
        {
            case 0:
                ShowLesson<PopupTutorialSpeed>(tutorialSpeedComplete, index);
                break;
            case 1:
                ShowLesson<PopupTutorialJump>(tutorialJumpComplete, index);
                break;
            case 2:
                ShowLesson<PopupTutorialShrink>(tutorialShrinkComplete, index);
                break;
            case 3:
                ShowLesson<PopupTutorialGhost>(tutorialGhostComplete, index);
                break;
        }
    }

    public virtual void ClearAllTutorials()
    {
        tutorialTriggers.Clear();
        Popups.instance.ClearAllPopupsOfType<PopupTutorialSpeed>();
        Popups.instance.ClearAllPopupsOfType<PopupTutorialJump>();
        Popups.instance.ClearAllPopupsOfType<PopupTutorialShrink>();
        Popups.instance.ClearAllPopupsOfType<PopupTutorialGhost>();
    }

    public void tutorialSpeedComplete() => ResumeWith(PowerupType.SPEED);

    public void tutorialJumpComplete() => ResumeWith(PowerupType.JUMP);

    public void tutorialShrinkComplete() => ResumeWith(PowerupType.SHRINK);

    public void tutorialGhostComplete() => ResumeWith(PowerupType.GHOST);

    /// <summary>
    /// The index picks the button as well as the lesson, so powerupButtons must keep the order of
    /// the cases: 2 pairs the shrink lesson with powerupButtons[2].
    /// </summary>
    protected static void ShowLesson<T>(Action onComplete, int button)
        where T : PopupTutorialBase => Popups.Get<T>().show(onComplete, Assets.powerupButtons[button]);

    protected void ResumeWith(PowerupType taught)
    {
        Race.selectedBall?.resumeFromTutorialPoint();
        powerupsManager.Fire(taught);
    }
}
