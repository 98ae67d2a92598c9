/*
 * Declares delegate types that fix a handler's argument types: Callback returns nothing, while
 * RCallback returns a value of its last type argument.
 */
namespace Ostra.Duderu.Common;

delegate void Callback();
delegate void Callback<T>(T arg1);
delegate void Callback<T, U>(T arg1, U arg2);
delegate void Callback<T, U, V>(T arg1, U arg2, V arg3);
delegate void Callback<T, U, V, W>(T arg1, U arg2, V arg3, W arg4);

// The last type argument is the result.
delegate T RCallback<T>();
delegate U RCallback<T, U>(T arg1);
delegate V RCallback<T, U, V>(T arg1, U arg2);
