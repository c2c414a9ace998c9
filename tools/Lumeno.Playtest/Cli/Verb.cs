/*
 * Parses the arguments and invokes the chosen verb, whose exit status it returns. Parse errors and
 * the exceptions listed in the filter both end in Refuse; other exceptions pass to the caller.
 */
using System.CommandLine;
using Lumeno.Desktop.Windowing;

namespace Lumeno.Playtest.Cli;

/// <summary>Runs a command line. Bad input of any kind is answered with one line and a failing exit status.</summary>
internal static class Verb
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadInput = 2;

    public static int Run(RootCommand verbs, string[] args, TextWriter output, TextWriter error)
    {
        var given = verbs.Parse(args);
        if (given.Errors is [var first, ..])
        {
            // A stray word is named ahead of the parser's own message, whose full stop goes
            // because more text follows.
            var why = given.UnmatchedTokens is [var stray, ..] ? $"\"{stray}\" is not understood" : first.Message.TrimEnd('.');
            return Refuse($"{why}; --help lists the verbs and their options.");
        }

        try
        {
            // The library's handler is off, or it would take the exceptions before the catch
            // below.
            return given.Invoke(new() { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault)
            when (fault is InvalidDataException or IOException or UnauthorizedAccessException or NoDisplayException)
        {
            return Refuse(fault.Message);
        }

        int Refuse(string why)
        {
            error.WriteLine(why.ReplaceLineEndings(" "));
            return BadInput;
        }
    }
}
