namespace Ashgrove.Game.Ui;

/// <summary>Decides how long a view takes to appear and to go. This one takes no time.</summary>
public class BaseViewAnimation : Component
{
    public bool isDoneAnimation = true;

    public virtual void ShowAnimation() { }

    public virtual void HideAnimation() { }
}
