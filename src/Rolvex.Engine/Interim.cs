/*
 * Declares a static class without members, which holds no state and cannot be instantiated.
 */
namespace Rolvex.Engine;

public static class Interim;
