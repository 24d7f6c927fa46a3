/*
 * Starts the benchmark; its return value becomes the process exit code.
 */
using Satchel.Bench;

return EngineBench.Run(args);
