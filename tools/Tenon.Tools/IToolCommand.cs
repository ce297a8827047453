using System.CommandLine;

namespace Tenon.Tools;

/// <summary>One command of <c>tools.sh</c>. Any class of this project that implements it is found and offered.</summary>
public interface IToolCommand
{
    Command Build();
}
