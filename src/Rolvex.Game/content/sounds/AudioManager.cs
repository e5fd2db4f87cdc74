namespace Rolvex.Content;

/// <summary>Builds the shared scene's audio manager with every clip of the game.</summary>
public static class AudioManager
{
    public static SoundManagerX Build()
    {
        var manager = new SoundManagerX();
        var bank = new SoundBank(manager);
        // In the order a player first hears them, which is the order they are synthesised in.
        InterfaceSounds.AddTo(bank);
        bank.Add(SoundManagerX.MUSIC_MENU, MenuTheme.Song);
        MarbleSounds.AddTo(bank);
        RaceSounds.AddTo(bank);
        bank.Add(SoundManagerX.MUSIC, RaceTheme.Song);
        PowerUpSounds.AddTo(bank);
        MachineSounds.AddTo(bank);
        RewardSounds.AddTo(bank);
        manager.waveforms = [.. bank.Clips];
        if (Mixer.Output is not null)
            AudioClip.PrepareAll(manager.waveforms);
        return new SceneObject("Audio manager").Add(manager);
    }
}
