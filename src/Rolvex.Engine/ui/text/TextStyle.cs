namespace Rolvex.Engine;

/// <summary>Everything but its words and its rectangle that decides where a text's letters go.</summary>
readonly record struct TextStyle(Font Font, float Size, TextAlignment Alignment, bool Wraps, bool RichText);
