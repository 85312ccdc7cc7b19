/*
 * Builds the command tree, runs it on the arguments, and returns the exit code.
 */
using Ringhold.Desktop;
using Ringhold.Playtest;

return PlainCommandLine.Invoke(PlaytestRoot.Build(), args);
