namespace Ashgrove.Game.Ui;

/// <summary>Decides how long a dialog takes to appear and to go. This one only makes the panel invisible to begin with.</summary>
public class BaseDialogAnimation : Component
{
    public UiRect? rect;
    public UiGroup? canvasGroup;
    public bool isDoneAnimation = true;

    public virtual void ShowAnimation()
    {
        canvasGroup?.Alpha = 0f;
        isDoneAnimation = true;
    }

    public virtual void HideAnimation() { }
}
