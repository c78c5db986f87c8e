# A challenge several turns in, a volley in flight.
seed 3
prefs-int Demo 2
prefs-int challenge_best_score 140
load ChallengeScene
until turn-idle 5
aim 75
until turn-idle 60
aim 105
until turn-idle 60
aim 62
until turn-idle 60
aim 118
until turn-idle 60
aim 84
until turn-idle 60
aim 96
until turn-idle 60
aim 70
until turn-idle 60
aim 110
until turn-idle 60
aim 88
until turn-idle 60
aim 100
until turn-idle 60
aim 66
until turn-idle 60
aim 80
frames 50
shot ../challenge.png
