#!/usr/bin/env bash
# Builds and runs the playtest tool; ./playtest.sh --help lists its commands.
set -euo pipefail
root=$(dirname "$0")
# The bench measures the game compiled ahead, as play.sh and a published build start it.
if [ "${1:-}" = bench ]; then
    "$root/build.sh" --publish artifacts/bench tools/Playtest
    exec dotnet "$root/artifacts/bench/Playtest.dll" "$@"
fi
"$root/build.sh" tools/Playtest
exec dotnet "$root/artifacts/bin/Playtest/release/Playtest.dll" "$@"
