#!/usr/bin/env bash
# Builds and runs the playtest tool; ./playtest.sh --help lists its commands.
set -euo pipefail
root=$(dirname "$0")
# The bench measures the game compiled ahead, as play.sh and a published build start it.
if [ "${1:-}" = bench ]; then
    "$root/build.sh" --publish artifacts/bench tools/Playtest
    exec dotnet "$root/artifacts/bench/Playtest.dll" "$@"
fi
# The startup measure times play.sh's build, so it builds that first, as play.sh does, or it would time the game as it
# was when play.sh last ran; a game named with --executable is timed as it is.
if [ "${1:-}" = startup ]; then
    named=false
    for argument in "$@"; do
        case "$argument" in --executable | --executable=*) named=true ;; esac
    done
    $named || "$root/build.sh" --publish artifacts/play src/App
fi
"$root/build.sh" tools/Playtest
exec dotnet "$root/artifacts/bin/Playtest/release/Playtest.dll" "$@"
