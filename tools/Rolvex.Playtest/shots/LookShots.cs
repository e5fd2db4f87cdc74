/*
 * Opens the showcase scene once and saves it again and again, changing materials in between. The
 * materials are shared statics, so a colour, hue or brightness set for one shot stays for later
 * ones until it is set again.
 */
using Rolvex.Content;

namespace Rolvex.Playtest;

/// <summary>The still life under each sky, and in each of the track's materials.</summary>
sealed class LookShots : IShotGroup
{
    static readonly int[] Hues = [-40, -194, 64, 10, 134, -240, 138];

    public void Take(Studio studio)
    {
        studio.Host.Open(Showcase.Build);
        studio.Save("day");
        foreach (var hue in Hues)
            Under(studio, $"hue{hue}", hue, brightness: 0);
        Under(studio, "dusk", -40, brightness: -0.5f);

        Materials.Pipes.SetColor("_EffectColor", Color.Rgb(0x000076));
        Materials.Pipes.SetFloat("_EffectEnabled", 1);
        Under(studio, "highlighted", 0, brightness: 0);

        // The renderers are collected while they still use Materials.Pipes; after the first swap
        // below, the same search would no longer find them.
        var pipes = Scenes.FindAll<MeshRenderer>().FindAll(renderer => renderer.SharedMaterial == Materials.Pipes);
        pipes.ForEach(pipe => pipe.SharedMaterial = Materials.Locked);
        studio.Save("locked");
        pipes.ForEach(pipe => pipe.SharedMaterial = Materials.Transparent);
        studio.Save("transparent");
        pipes.ForEach(pipe => pipe.SharedMaterial = Materials.Ghost);
        Under(studio, "ghost", 64, brightness: -1);
    }

    static void Under(Studio studio, string name, float hue, float brightness)
    {
        Materials.Background.SetFloat("_Hue", hue);
        Materials.Background.SetFloat("_Brightness", brightness);
        studio.Save(name);
    }
}
