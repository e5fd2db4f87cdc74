namespace Rolvex.Content;

/// <summary>What an oscillator plays.</summary>
enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}
