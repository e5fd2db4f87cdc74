namespace Rolvex;

/// <summary>May hold the store-rating prompt back, and hears just before it shows.</summary>
public interface IRatePromptDelegate
{
    bool CanShow();

    void OnBeforeShowing();
}
