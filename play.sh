#!/usr/bin/env bash
# Builds and starts the game: ./play.sh [--scene NAME] [--data-dir DIR] [--touch]
# The game is published for this machine, with what its start runs compiled ahead, which a plain build does not do.
set -euo pipefail
root=$(dirname "$0")
"$root/build.sh" --publish artifacts/play src/App
exec dotnet "$root/artifacts/play/Vexhold.dll" "$@"
