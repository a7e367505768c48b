/*
 * Holds only an empty static class, with no state or behaviour.
 */
namespace Pellan.Game;

static class Namespace;
