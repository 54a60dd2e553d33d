#!/usr/bin/env bash
# Runs the tests; options go to `dotnet test`. The window tests start a virtual screen of their own.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/common.sh"

need_packages "${graphics_packages[@]}" xvfb xdotool
exec dotnet test "$root/tests/Fernhollow.Tests" "$@"
