#!/usr/bin/env bash
# Builds everything and runs the tests. Arguments go to "dotnet test", e.g. --filter Board.
set -euo pipefail
cd "$(dirname "$0")"
source tools/prerequisites.sh

require "${GAME_NEEDS[@]}" "${HEADLESS_NEEDS[@]}"
exec dotnet test --configuration Release "$@"
