/*
 * Declares only an empty static class in this namespace; nothing runs.
 */
namespace Pellan.Platform;

static class Namespace;
