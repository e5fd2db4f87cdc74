namespace Rolvex.Content;

/// <summary>Sounds a note into a signal.</summary>
delegate void Instrument(Signal signal, Note note);
