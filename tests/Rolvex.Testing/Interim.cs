// INTERIM
namespace Rolvex.Testing;

/// <summary>
/// Declares an empty static class, with no members or behaviour.
/// </summary>
static class Interim;
