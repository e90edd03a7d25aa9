/*
 * Passes the command line to ContentTool and exits with its result.
 */
using Velmora.Content;

return ContentTool.Run(args, Console.Out);
