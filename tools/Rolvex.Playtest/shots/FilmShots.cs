/*
 * Starts the power-up films together on one sheet of two columns and saves pictures of it while
 * they play.
 */
using Rolvex.Content;

namespace Rolvex.Playtest;

/// <summary>The films of all the power-ups side by side, at several moments.</summary>
sealed class FilmShots : IShotGroup
{
    const int Moments = 6;
    const float SecondsApart = 0.6f;

    public void Take(Studio studio)
    {
        studio.Host.Open(() => SceneUI.PopupCanvas());
        GridLayout sheet = Canvas.Create("Films").Grid(columns: 2, Kit.DialogWidth, 440);
        sheet.Transform.LocalScale = new(0.64f);
        foreach (VideoClip film in Popups.Get<PopupPowerupInfo>().videos.Values)
            sheet.Television().Play(film);
        // Each pass asks for the same wait, not a growing one; the number only names the picture.
        for (int moment = 1; moment <= Moments; moment++)
            studio.SaveAfter(SecondsApart, $"moment-{moment}");
    }
}
