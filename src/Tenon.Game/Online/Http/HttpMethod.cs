/*
 * Names the supported verbs; HttpClient sends each name in capitals, so renaming a member changes
 * the request.
 */
namespace Tenon.Game;

public enum HttpMethod
{
    Get = 0,
    Post = 1,
    Put = 2,
}
