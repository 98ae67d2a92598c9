/*
 * Holds one empty static class, with no behaviour or state.
 */
namespace Ostra.Engine;

public static class Placeholder;
