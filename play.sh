#!/usr/bin/env bash
# Builds the game when it has changed, and plays it. See ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/common.sh"

need_packages "${graphics_packages[@]}"
build src/Fernhollow.Desktop
exec dotnet "$program" "$@"
